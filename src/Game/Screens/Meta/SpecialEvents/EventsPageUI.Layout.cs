/*
 * Builds the events page in its constructor: a header, then a stack whose column holds the event,
 * a caption row with the timer, and the reward track. Two overlays follow the column in that
 * stack, so they lie over it when shown; both start hidden.
 */
using Game.Menus.Bars;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class EventsPageUI
{
    private readonly KitButton backButton;
    private readonly SpecialEventUI specialEventUI;
    /// <summary>
    /// Created with neither hide flag, so its bar stays shown after completion and its looping
    /// reward is not held back until then.
    /// </summary>
    private readonly EventRewardTrackProgressUI eventRewardTrackProgress;
    private readonly NextEventTimerUI eventTimeText;
    private readonly Row rewardsCaption;
    private readonly EventPageLockedOverlayUI lockedOverlay;
    private readonly Box onlineOnlyOverlay;

    public EventsPageUI()
    {
        var header = Kit.PageHeader(Terms.EventsTitle, HandleBackPressed);
        // The header comes back whole, so its button is looked up among its children; a header
        // without a KitButton would leave this null.
        backButton = header.Node.GetInChildren<KitButton>()!;
        this.With(
            header,
            new Stack(
                    Kit.Column(Space.Medium,
                        specialEventUI = new SpecialEventUI().FillWidth(),
                        rewardsCaption = Kit.Row(Space.Small,
                            Kit.Caption(Terms.EventRewards).Aligned(Skarvo.Platform.Typography.TextAlign.Left).Grow(),
                            eventTimeText = new NextEventTimerUI().Height(Space.Large).Grow()),
                        eventRewardTrackProgress = new EventRewardTrackProgressUI(Palette.Ink).FillWidth()),
                    lockedOverlay = new EventPageLockedOverlayUI().Floating().Fill().Hidden(),
                    onlineOnlyOverlay = new Box(Palette.Ink.WithAlpha(0.85f), Corner.Dialog).Floating().Fill().Hidden()
                        .With(Kit.Body(Terms.EventOnlineOnly).Centre().FillWidth(Space.Huge)))
                .Fill(Space.Margin, OverlayTopBarUI.BelowTickets, Space.Margin, Space.TabBar + Space.Small));
    }
}
