/*
 * Checks the head-to-head streak icon by adding it to the scene root alone, on a fixed day on
 * which the competition can be started. One test follows its visibility and the choice of colour
 * entry by streak, the other takes the flame and the swell through simulated frames. Both set the
 * streak through the score of the one competition that the running game holds.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Screens.Meta.Competitions.HeadToHead;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Competitions;

public sealed class HeadToHeadStreakIconTests
{
    // A day of the head-to-head.
    private static readonly HeadlessOptions HeadToHeadDay = new() { UtcNow = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc) };

    /// <summary>
    /// Looked up on each use, so it needs a game that has already been started.
    /// </summary>
    private static HeadToHeadCompetitionAsset HeadToHead =>
        (HeadToHeadCompetitionAsset)CompetitionSystem.Instance.GetCompetitionWithID(new(HeadToHeadCompetitionAsset.Name))!;

    [Fact]
    public void The_icon_shows_only_for_a_running_head_to_head_in_the_colours_of_the_first_threshold_at_or_above_the_streak()
    {
        using var game = HeadlessGame.Returning(HeadToHeadDay);
        var icon = SceneManager.Root.AddChild(new HeadToHeadCompetitionStreakIconUI());
        icon.Initialize();
        // The icon's first child is what gets switched on and off, not the node of the icon
        // itself.
        Assert.False(icon.Node.Children[0].ActiveSelf);

        HeadToHead.OnStartCompetitionPressed();
        Assert.True(icon.Node.Children[0].ActiveSelf);

        var thresholds = HeadToHead.competitionIconProgressionDatas.Select(entry => entry.streakThreshold).ToList();
        Assert.Equal([0, 2, 4, 7, 10], thresholds);
        (int Streak, int Threshold)[] cases = [(0, 0), (1, 2), (2, 2), (5, 7), (10, 10), (12, 10)];
        // A streak of 5 passes 0, 2 and 4 and takes 7. Beyond the last threshold the last entry
        // stays, so 12 takes 10.
        Assert.All(cases, row =>
        {
            HeadToHead.CurrentScore = row.Streak;
            Assert.Equal(row.Threshold, HeadToHeadCompetitionStreakIconUI.GetCompetitionIconProgressionData(HeadToHead).streakThreshold);
        });
    }

    // The flame burns with a streak and is out without one; the swell bursts from the icon, lasts its second and ends
    // at the icon's own size.
    [Fact]
    public void The_flame_burns_only_with_a_streak_and_the_swell_bursts_and_settles_back()
    {
        using var game = HeadlessGame.Returning(HeadToHeadDay);
        var icon = SceneManager.Root.AddChild(new HeadToHeadCompetitionStreakIconUI());
        icon.Initialize();
        HeadToHead.OnStartCompetitionPressed();
        var burning = new List<bool>();
        foreach (var streak in new[] { 0, 3 })
        {
            HeadToHead.CurrentScore = streak;
            icon.UpdateProgressionState(HeadToHead, -1);
            game.Host.Tick();
            burning.Add(icon.IsBurning);
        }

        icon.DoScaleUp();
        game.Host.Run(0.1);
        var (sparks, swollen) = (icon.ExplosionParticle.Count, icon.Node.Children[0].LocalScale.X);
        // A tenth of a second has already run, so a further full duration ends past the swell and
        // the scale can be compared with exactly 1.
        game.Host.Run(icon.ScaleDuration);
        Assert.Equal((false, true, true, true, 1f),
            (burning[0], burning[1], sparks > 0, swollen > 1, icon.Node.Children[0].LocalScale.X));
    }
}
