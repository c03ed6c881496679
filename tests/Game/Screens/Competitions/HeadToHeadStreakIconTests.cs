using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Screens.Meta.Competitions.HeadToHead;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Competitions;

public sealed class HeadToHeadStreakIconTests
{
    // A day of the head-to-head.
    private static readonly HeadlessOptions HeadToHeadDay = new() { UtcNow = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc) };

    private static HeadToHeadCompetitionAsset HeadToHead =>
        (HeadToHeadCompetitionAsset)CompetitionSystem.Instance.GetCompetitionWithID(new(HeadToHeadCompetitionAsset.Name))!;

    [Fact]
    public void The_icon_shows_only_for_a_running_head_to_head_in_the_colours_of_the_first_threshold_at_or_above_the_streak()
    {
        using var game = HeadlessGame.Returning(HeadToHeadDay);
        var icon = SceneManager.Root.AddChild(new HeadToHeadCompetitionStreakIconUI());
        icon.Initialize();
        Assert.False(icon.Node.Children[0].ActiveSelf);

        HeadToHead.OnStartCompetitionPressed();
        Assert.True(icon.Node.Children[0].ActiveSelf);

        var thresholds = HeadToHead.competitionIconProgressionDatas.Select(entry => entry.streakThreshold).ToList();
        Assert.Equal([0, 2, 4, 7, 10], thresholds);
        (int Streak, int Threshold)[] cases = [(0, 0), (1, 2), (2, 2), (5, 7), (10, 10), (12, 10)];
        Assert.All(cases, row =>
        {
            HeadToHead.CurrentScore = row.Streak;
            Assert.Equal(row.Threshold, HeadToHeadCompetitionStreakIconUI.GetCompetitionIconProgressionData(HeadToHead).streakThreshold);
        });
    }
}
