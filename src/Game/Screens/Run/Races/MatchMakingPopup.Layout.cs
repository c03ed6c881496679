namespace Game.Screens.Run.Races;

public sealed partial class MatchMakingPopup
{
    private readonly Column body;
    private readonly MatchMakingTitleUI title;
    private readonly MatchMakingCountdownUI countdown;

    // No dimmer: the events page has cleared the way, and its banner above tells how the search goes.
    public MatchMakingPopup() => this.With(new Stack(
            body = Kit.Column(Space.Large, title = new MatchMakingTitleUI()).FillWidth(Space.Margin).CentreY(),
            countdown = new MatchMakingCountdownUI().Centre())
        .FillWindow().BlockPointer());
}
