using Game.Menus.Bars;

namespace Game.Screens.Run.Races;

public sealed partial class MatchMakingPopup
{
    // Room for the search banner or the title, whichever of the two is up, so that the cards never move under them.
    private const float HeadHeight = 130;

    private readonly RaceModePageTopContainerUI banner;
    private readonly Stack body;
    private readonly MatchMakingTitleUI title;
    private readonly MatchMakingCountdownUI countdown;

    // The dimmer hides the page behind; the banner and the title stand below the counters and the tickets, and the cards below them.
    public MatchMakingPopup() => Content = new Stack(
            Kit.Column(Space.Medium,
                    new Stack(
                            banner = new RaceModePageTopContainerUI().CentreX().Top(),
                            title = new MatchMakingTitleUI().Top())
                        .FillWidth().Height(HeadHeight),
                    body = new Stack().FillWidth().Grow())
                .Fill(Space.Margin, OverlayTopBarUI.BelowTickets, Space.Margin, Space.Margin),
            countdown = new MatchMakingCountdownUI().Centre())
        .Fill().BlockPointer();
}
