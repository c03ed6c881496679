using Game.Events.Competitions.HeadToHead;
using Game.Menus.Popups;
using Game.Menus.RewardViews;
using Game.Runs.Scoring;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Tests.Events.Competitions;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;

namespace Game.Tests.Screens.Competitions;

public sealed class HeadToHeadScreenTests
{
    private static HeadToHeadCompetitionVictoryPopup? Victory => SceneManager.Find<HeadToHeadCompetitionVictoryPopup>();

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

    // The score to beat is the figure from the match-up's first frame, not a count that starts at nothing, and the
    // opponent stands in the middle under the player, as the player does.
    [Fact]
    public void The_match_up_shows_the_score_to_beat_from_its_first_frame_with_both_riders_in_the_middle()
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match);
        ScoreSystem.Instance.State.previousScores.AddRange([1200, 1500]);
        game.StartEndlessRun();
        game.Host.RunUntil(() => MatchUp is not null, 5);
        var popup = MatchUp!;
        var first = popup.ScoreToBeatShown;

        game.Host.RunUntil(() => popup.IsSequenceComplete, 5);
        var bike = popup.Opponent.Node.GetInChildren<VehicleUI>()!;
        Assert.Equal((match.Opponent!.score.ToString("N0", Localizer.Culture), Screen.Width / 2),
            (first, MathF.Round(bike.Widget.CanvasRect.Center.X)));
    }

    // The streak's flame rises above its icon, under the heading, which swells as the victory opens: the flame burns
    // clear of it all the while.
    [Fact]
    public void The_victory_s_streak_flame_burns_clear_of_its_heading()
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match);
        match.CurrentScore = 3;
        PopupController.Instance.ShowPopup(HeadToHeadCompetitionVictoryPopup.Template);
        game.Host.RunUntil(() => Victory is not null, 2);
        var popup = Victory!;
        var closest = float.MaxValue;
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            game.Host.Tick();
            closest = MathF.Min(closest, popup.HeadingRect.Y - popup.StreakIcon.FlameRect.Max.Y);
        }

        Assert.InRange(closest, 0, float.MaxValue);
    }

    // Steps from 0, 3 and 6 wins, paying x1, x2 and x3: the bar fills within a step, and a new step comes in on the
    // win that reaches it, never beyond the last.
    [Theory]
    [InlineData(1, 1 / 3f, "x<size=130%>2", 0)]
    [InlineData(3, 1f, "x<size=130%>2", 1)]
    [InlineData(6, 1f, "x<size=130%>3", 0)]
    [InlineData(7, 1f, "x<size=130%>3", 0)]
    public void The_victory_fills_the_streak_bar_towards_the_next_step(int streak, float fill, string multiplier, int reached)
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var match);
        match.streakMultipliers = [.. new[] { 0, 3, 6 }.Select((needed, step) =>
            new StreakEntry { streakNeeded = needed, rewardMultiplier = step + 1 })];
        match.CurrentScore = streak;
        PopupController.Instance.ShowPopup(HeadToHeadCompetitionVictoryPopup.Template);
        game.Host.RunUntil(() => Victory is { CanClose: true }, 5);
        var popup = Victory!;

        Assert.Equal(fill, popup.FillShown, tolerance: 0.02f);
        Assert.Equal((2, multiplier, reached), (popup.Dividers, popup.MultiplierShown, popup.StepReachedPlays));
    }
}
