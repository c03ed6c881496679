using Game.Events.Competitions.HeadToHead;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Tests.Events.Competitions;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;

namespace Game.Tests.Screens.Competitions;

public sealed class HeadToHeadScreenTests
{
    private static HeadToHeadCompetitionMatchmakingPopup? MatchUp => SceneManager.Find<HeadToHeadCompetitionMatchmakingPopup>();

    // The match-up asks for a click or Space, and a player clicks on it, not only beside it: once its introduction is
    // over, either closes it well before it would close by itself.
    [Theory]
    [InlineData("the rivals")]
    [InlineData("the dimmer")]
    [InlineData("Space")]
    public void A_click_anywhere_on_the_match_up_closes_it_once_it_is_introduced(string where)
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out _);
        game.StartEndlessRun();
        game.Host.RunUntil(() => MatchUp is { IsSequenceComplete: true }, 5);
        var popup = MatchUp!;
        if (where == "Space")
            game.Host.Press(Key.Space);
        else
            game.Host.Click(Screen.ToWindow(where == "the rivals" ? popup.Opponent.Widget.Centre : new Vector2(8, 8)));
        game.Host.RunUntil(() => popup.IsClosed, popup.CloseDelay / 2);
    }
}
