/*
 * Drives a headless game into a pursuit and compares the chase widget with the mode behind it.
 * StartPursuit launches the event and steps the host until its run is under way; the tests then
 * hold the riding key, let simulated time pass and read the points, bar and busted sign. The mode
 * and the widget are looked up afresh at each use, while the game is made per test and disposed
 * with it.
 */
using Game.Runs;
using Game.Runs.Modes.Pursuits;
using Game.Screens.Run.Pursuits;
using Game.SpecialEvents;
using Nolu.Clock;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Races;

public sealed class PursuitWidgetTests : IDisposable
{
    // The bar is set in the frame's update, the mode moves it in its routines after: a frame's step at most behind.
    private const float OneFrameOfFill = 1f / 60 / 0.5f;

    private readonly HeadlessGame game = HeadlessGame.Returning();

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>
    /// Inactive nodes are searched too, because one test reads the widget while it is hidden.
    /// </summary>
    private static PursuitModeGameUI Widget => SceneManager.Find<PursuitModeGameUI>(includeInactive: true)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bar_follows_the_chase_fades_in_at_contact_and_reads_busted_with_the_distance_scored()
    {
        var mode = StartPursuit();
        Assert.True(Widget.Node.ActiveInHierarchy);
        Assert.Equal(("0", 0f, 0f), (Widget.PointsShown, Widget.BarFill, Widget.BarOpacity));

        game.Host.Hold(Key.Space);
        game.Host.Run(1);
        game.Host.Release(Key.Space);
        game.Host.RunUntil(() => mode.BustedProgress > 0.3f, 15);
        // The fill may trail the mode by OneFrameOfFill, about 0.033: at a progress of 0.31 a fill
        // between roughly 0.277 and 0.31 passes, and one ahead of the mode fails.
        Assert.InRange(Widget.BarFill, mode.BustedProgress - OneFrameOfFill, mode.BustedProgress);
        Assert.InRange(Widget.BarOpacity, 0.01f, 0.99f);
        Assert.False(Widget.IsBustedShown);

        game.Host.RunUntil(() => mode.Busted, 15);
        game.Host.Run(0.2);
        Assert.Equal((1f, 1f), (Widget.BarFill, Widget.BarOpacity));
        Assert.True(Widget.IsBustedShown);
        var total = ((PursuitSpecialEvent)mode.SpecialEvent).GetTotalScore();
        Assert.Equal(total.ToString("N0", Localizer.Culture), Widget.PointsShown);
    }

    [Fact]
    public void Another_mode_after_the_pursuit_hides_it_and_a_new_pursuit_starts_it_afresh()
    {
        StartPursuit();
        game.Host.Hold(Key.Space);
        game.Host.Run(2);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        Assert.False(Widget.Node.ActiveInHierarchy);

        StartPursuit();
        Assert.Equal(("0", 0f), (Widget.PointsShown, Widget.BarOpacity));
        Assert.False(Widget.IsBustedShown);
    }

    private PursuitMode StartPursuit()
    {
        var pursuit = (PursuitSpecialEvent)SpecialEventServiceSettings.Instance.pursuit.CreateRuntimeEvent(CurrentTime.Local);
        pursuit.StartGameMode(null!);
        // Waits up to 15 simulated seconds for both the mode's type and the start of its run, so
        // the cast below holds and callers get a chase already going.
        game.Host.RunUntil(() => Gameplay.CurrentGameMode is PursuitMode && Gameplay.HasRunStarted, 15);
        return (PursuitMode)Gameplay.CurrentGameMode;
    }
}
