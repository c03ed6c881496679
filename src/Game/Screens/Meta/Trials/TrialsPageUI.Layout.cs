using Game.Menus.Bars;

namespace Game.Screens.Meta.Trials;

public sealed partial class TrialsPageUI
{
    private const float LevelBannerHeight = 900;

    public TrialsPageUI() => this.With(
        Kit.PageHeader(Terms.TabTrials),
        Kit.BackdropList(new ScrollView(Axis.Vertical, Kit.Column(Space.Medium).With(trialBanners.Select(Sized))
                    .Padding(0, 0, 0, Space.Margin).FillWidth()), fadesFoot: false)
            .Fill(Space.Margin, OverlayTopBarUI.BelowTickets, Space.Margin, Space.TabBar));

    // In a column that scrolls, a banner takes the height that it is given.
    private static Component Sized(TrialsPageBannerUI banner) =>
        banner is TrialsPageRaceBannerUI ? banner : banner.Height(LevelBannerHeight);
}
