/*
 * Builds the statistics page from the authored settings: a header over a scrolling list of
 * category fillers, a divider and the figures. The arrays and the header are kept because opening
 * and closing animate them.
 */
using Game.Menus.Bars;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.Progression;

public sealed partial class StatsPageUI
{
    private readonly StatsCategoryFillerComponent[] statsComponentsTop;
    private readonly StatsTextComponent[] statsComponentsBottom;
    private readonly Row header;
    private readonly FeedbackPlayer transitionFeedback;

    public StatsPageUI()
    {
        var settings = StatisticsSettings.Load();
        // The authored order is also the order of the fades: Open runs through these and then the
        // figures, Close through each group from its end.
        statsComponentsTop = [.. settings.fillers.Select(StatsCategoryFillerComponent.Create)];
        statsComponentsBottom = [.. settings.values.Select(ProgressionPageUI.CreateValue)];
        this.With(
            header = Kit.PageHeader(Terms.StatsTitle, HandleBackPressed),
            Kit.BackdropList(new ScrollView(Axis.Vertical, Kit.Column(Space.Small)
                    .Padding(Space.Margin, Space.Small, Space.Margin, Space.Huge)
                    .With(statsComponentsTop)
                    .With(Kit.Divider(Terms.StatsRecords).Padding(top: Space.Medium))
                    .With(statsComponentsBottom)))
                .Fill(top: OverlayTopBarUI.BelowTickets, bottom: Space.TabBar));
        // Needs the header built above. Close plays it beside the widgets' fades, and EndClosing
        // puts the header's alpha back to 1.
        transitionFeedback = new FeedbackPlayer(this, Motions.FadeOut(header, StatsCloseDuration));
    }
}
