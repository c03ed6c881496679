namespace Game.Screens.Run.Races;

public sealed partial class MatchMakingPopup
{
    private readonly Column body;
    private readonly MatchMakingTitleUI title;
    private readonly MatchMakingCountdownUI countdown;

    public MatchMakingPopup() => Content = new Stack(
        body = Kit.Column(Space.Large, title = new MatchMakingTitleUI()).FillWidth(Space.Margin).CentreY(),
        countdown = new MatchMakingCountdownUI().Centre());
}
