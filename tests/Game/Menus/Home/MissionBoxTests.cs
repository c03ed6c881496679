/*
 * Checks which challenge or mission the mission box shows, and when it offers the claim button, on
 * the home page and in the pause popup. The tests steer it through two levers: a maximum challenge
 * count of 0 leaves no challenge to show, and setting a mission's StepCounter to its Target
 * finishes it. After changing the challenge setting they open the box again or start a run, so
 * that it chooses anew. Progress on a mission reaches an open box by itself.
 */
using Game.Goals.Challenges;
using Game.Goals.Missions;
using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Screens.Run.Pausing;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Home;

public sealed class MissionBoxTests
{
    private static MissionSystem Missions => MissionSystem.Instance;

    private static HomePageUI Home => UI.Instance.GetPage<HomePageUI>()!;

    [Fact]
    public void While_challenges_remain_the_box_shows_the_challenge_and_not_the_daily_missions()
    {
        using var game = HeadlessGame.Returning();
        Assert.True(Home.MissionBox.IsChallengeShown);
        Assert.Null(Home.MissionBox.ShownMission);
    }

    [Fact]
    public void With_every_challenge_done_the_box_shows_the_first_unfinished_daily_mission_and_follows_its_progress()
    {
        using var game = HeadlessGame.Returning();
        ChallengeSettings.Instance.maxChallengeCount = 0;
        Home.MissionBox.Open();
        var first = Missions.ActiveDailyMissions![0];
        Assert.Same(first, Home.MissionBox.ShownMission);
        // Both sides are put in capitals, so the test holds whatever casing the title is displayed
        // in.
        Assert.Equal(Terms.MissionBoxDaily.Text.ToUpperInvariant(), Home.MissionBox.Title.ToUpperInvariant());
        Assert.False(Home.MissionBox.IsClaimButtonShown);

        // Another mission is done: the box shows that one beside the claim button, rather than the next to do.
        var done = Missions.ActiveDailyMissions[1];
        // The box is not opened again here: it has to react to the counter alone, and to prefer
        // this finished second mission to the unfinished first.
        done.StepCounter = done.Target;
        Assert.Equal((done, true), (Home.MissionBox.ShownMission, Home.MissionBox.IsClaimButtonShown));

        // Once claimed, the second mission no longer counts as waiting, so the box falls back to
        // the first unfinished one and drops the button.
        Missions.TryClaimAllCompletedMission(MissionCategory.Daily, doubleReward: false);
        Home.MissionBox.Open();
        Assert.Equal((first, false), (Home.MissionBox.ShownMission, Home.MissionBox.IsClaimButtonShown));

        // With all three categories finished at once, the daily missions come first, and among
        // them the one at index 0.
        Missions.ActiveDailyMissions.Concat(Missions.ActiveWeeklyMissions!).Concat(Missions.ActiveSeasonalMissions!)
            .ToList().ForEach(mission => mission.StepCounter = mission.Target);
        Assert.Equal((Missions.ActiveDailyMissions[0], true), (Home.MissionBox.ShownMission, Home.MissionBox.IsClaimButtonShown));
    }

    [Theory]
    [InlineData(MissionCategory.Seasonal, false)]
    [InlineData(MissionCategory.Weekly, false)]
    [InlineData(MissionCategory.Daily, true)]
    public void Any_mission_done_shows_the_claim_beside_it_or_beside_the_challenge_while_challenges_remain(
        MissionCategory category, bool challengesRemain)
    {
        using var game = HeadlessGame.Returning();
        if (!challengesRemain)
            ChallengeSettings.Instance.maxChallengeCount = 0;
        // Takes the last mission of the category, so a box that looked at the first one alone
        // would not pass.
        var done = (category switch
        {
            MissionCategory.Daily => Missions.ActiveDailyMissions,
            MissionCategory.Weekly => Missions.ActiveWeeklyMissions,
            _ => Missions.ActiveSeasonalMissions,
        })![^1];
        done.StepCounter = done.Target;
        Home.MissionBox.Open();
        // Gives the claim button time to appear, because the check below looks for a control on
        // screen and not just for the flag.
        game.Host.Run(0.5);

        Assert.True(Home.MissionBox.IsClaimButtonShown);
        Assert.NotNull(HeadlessGame.ControlReading(Terms.Claim));
        // While challenges remain, the challenge keeps its place and no mission is shown, even
        // though the claim button stands beside it.
        Assert.Equal(challengesRemain ? null : done, Home.MissionBox.ShownMission);
    }

    [Fact]
    public void An_endless_pause_shows_the_box_without_a_claim_button()
    {
        using var game = HeadlessGame.Returning();
        ChallengeSettings.Instance.maxChallengeCount = 0;
        // On the home page this finished mission would be shown with a claim button; in the pause
        // popup the box passes over it to the next unfinished one, at index 1.
        Missions.ActiveDailyMissions![0].StepCounter = Missions.ActiveDailyMissions[0].Target;
        game.StartEndlessRun();
        game.Host.Run(1);
        game.Host.Press(Key.Escape);
        // The pattern is also false for null, so the wait covers both a popup not yet created and
        // one not yet open.
        game.Host.RunUntil(() => SceneManager.Find<PausePopupUI>() is { IsOpen: true });

        var box = SceneManager.Find<PausePopupUI>()!.MissionBox;
        Assert.True(box.Node.ActiveInHierarchy);
        Assert.Same(Missions.ActiveDailyMissions[1], box.ShownMission);
        Assert.False(box.IsClaimButtonShown);
    }
}
