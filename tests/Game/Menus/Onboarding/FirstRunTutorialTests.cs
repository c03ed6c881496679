/*
 * Plays the first-run tutorial through real key presses in a headless game and checks its steps,
 * texts, retries and endings, for the basic and the extended variant. A test starts a new player's
 * game, subscribes a recorder to the step or chunk events, rides until a given step, and compares
 * the list recorded. Recorders hear just what happens after they subscribe, so the moment of
 * subscribing decides how the expected list begins. RideUntil plays the bike, while RunUntil on
 * the host lets time pass without steering.
 */
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.Onboarding;
using Game.Menus.Onboarding.Overlay;
using Game.Menus.Pages;
using Game.Motorbike;
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Screens.Run;
using Game.Tracks.Building;
using Game.Tracks.Endless;
using Nolu.Lifecycle;
using Nolu.Utilities;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;
using static Game.Menus.Onboarding.FirstRunStep;

namespace Game.Tests.Menus.Onboarding;

public sealed class FirstRunTutorialTests
{
    private static FirstRunTutorial Tutorial => FirstRunTutorial.Instance;

    private static GameplayController Gameplay => GameplayController.Instance;

    private static Bike Bike => Gameplay.BikeHandler.Bike ?? throw new InvalidOperationException("There is no bike.");

    /// <summary>
    /// A text that is fading out is still in the scene, so it is filtered out; otherwise the old
    /// and the new message would both be listed during a change.
    /// </summary>
    private static IEnumerable<Term?> OverlayTexts => SceneManager.FindAll<TutorialText>()
        .Where(text => !text.IsPlayingHideAnimation).Select(text => text.Message.Text.Term);

    [Theory]
    [InlineData(Key.Space, false)]
    [InlineData(Key.Mouse, true)]
    public void One_unbroken_hold_takes_a_new_player_into_a_live_run_and_later_launches_go_home(Key key, bool killed)
    {
        using var game = HeadlessGame.NewPlayer();
        var steps = RecordSteps();
        // The mouse case presses wherever the pointer is, so it is put in the middle of the window
        // before the hold begins.
        game.Host.MovePointer(Screen.ToWindow(Screen.Centre));
        game.Host.Hold(key);

        game.Host.RunUntil(() => Tutorial.IsFinished, 20);
        game.Host.Run(1);

        // The whole list is compared, so a repeated or skipped step fails too: one hold must be
        // enough for the lesson without a retry.
        Assert.Equal(
            [AwaitPlayerReady, HoldToAccelerate, AwaitJumpApex, HoldToFlip, LandSafely, ValidateLanding, Done], steps);
        Assert.Equal((PageID.InGame, true), (UI.Instance.CurrentPageID, Gameplay.IsGameModeRunning));
        Assert.True(Gameplay.RunStatsTracker.RunStats.Score > 0);
        Assert.True(UI.Instance.GetPage<InGamePageUI>()?.ScoreContainer.IsVisible());

        // The key is let go after the checks on the live run, which proves that the same hold
        // carried over from the lesson into scoring.
        game.Host.Release(key);
        // One case ends the game abruptly and the other goes straight to the relaunch; the
        // finished tutorial must be remembered either way.
        if (killed)
            game.Host.Kill();
        game.Host.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        // Waits on the home page, so that a run starting by itself a little late would still be
        // caught.
        game.Host.Run(3);
        Assert.Equal((PageID.Home, false), (UI.Instance.CurrentPageID, Gameplay.HasRunStarted));
    }

    [Fact]
    public void The_bike_hangs_in_a_grey_world_until_it_has_flipped_twice()
    {
        using var game = HeadlessGame.NewPlayer();
        game.RideUntil(() => Tutorial.CurrentStep == HoldToFlip);
        game.Host.Run(0.5);
        // Taken after a short run, once the bike has come to its hanging position, as the
        // reference for the long wait.
        var (position, rotation) = (Bike.MainBody.Position, Bike.GetRotation());

        // A long wait with no key held: the bike must neither drift nor turn beyond the small
        // tolerances, and the flip text must stay.
        game.Host.Run(20);
        Assert.Equal(0, Vector2.Distance(position, Bike.MainBody.Position), 0.05f);
        Assert.Equal(rotation, Bike.GetRotation(), 1f);
        Assert.Same(GameSettings.Themes.GetGreyTheme(), Gameplay.ActiveTheme);
        Assert.Equal([Terms.TutorialFlip], OverlayTexts);

        game.RideUntil(() => Tutorial.CurrentStep == LandSafely);
        // Reaching the landing step takes exactly two flips, and at that same moment the colours
        // return and the text goes.
        Assert.Equal(2, FlipHandler.ActualFlips);
        Assert.Equal(ThemeID.Default, Gameplay.ActiveTheme.id);
        Assert.Empty(OverlayTexts);
    }

    [Theory]
    [InlineData(4, 12)]
    [InlineData(38, 11)]
    [InlineData(53, 5)]
    [InlineData(60, 27)]
    public void The_first_landing_succeeds_in_whatever_rhythm_the_flips_were_pressed(int framesDown, int framesUp)
    {
        using var game = HeadlessGame.NewPlayer();
        game.RideUntil(() => Tutorial.CurrentStep == HoldToFlip);
        // Recording starts when the flip step is already current, so the first entry expected is
        // the landing.
        var steps = RecordSteps();

        // Stops at AwaitRunStart as well as Done, so a failed landing ends the loop and shows in
        // the list. The limit of 100 presses ends it otherwise: at 4 frames down and 12 up that is
        // 1600 frames.
        for (var press = 0; press < 100 && Tutorial.CurrentStep is not (Done or AwaitRunStart); press++)
        {
            game.Host.Hold(Key.Space);
            game.Host.Tick(framesDown);
            game.Host.Release(Key.Space);
            game.Host.Tick(framesUp);
        }

        Assert.Equal([LandSafely, ValidateLanding, Done], steps);
    }

    [Fact]
    public void A_jump_that_falls_short_starts_the_lesson_again_and_so_does_a_relaunch()
    {
        using var game = HeadlessGame.NewPlayer();
        // Riding ends once the bike is above this height. Nobody accelerates after that, so the
        // jump falls short and the lesson goes back to AwaitRunStart.
        game.RideUntil(() => Bike.MainBody.Position.Y > 10.5f);
        game.Host.RunUntil(() => Tutorial.CurrentStep == AwaitRunStart);
        game.Host.RunUntil(() => Tutorial.CurrentStep == HoldToAccelerate);
        Assert.Equal([Terms.TutorialRide], OverlayTexts);

        game.RideUntil(() => Tutorial.CurrentStep == HoldToFlip);
        game.Relaunch();
        game.Host.RunUntil(() => Tutorial.CurrentStep == HoldToAccelerate);
        game.RideUntil(() => Tutorial.IsFinished);
        // Neither the failed jump nor the attempt cut off by the relaunch adds to the count; the
        // finished one makes it 1.
        Assert.Equal(1, GameDataHandler.Instance.EndlessPlayed);
    }

    [Fact]
    public void The_extended_variant_restarts_in_the_chunk_of_the_crash_with_advice_and_ends_after_the_last()
    {
        using var game = HeadlessGame.NewPlayer(extendedTutorial: true);
        var completed = RecordCompletedChunks();
        game.RideUntil(() => Tutorial.CurrentChunk == TrackTemplate.Parse("tutorial/flip"));

        // The first crash in the chunk brings the plain instruction and the second the advice, so
        // the order of the two terms matters.
        foreach (var text in (Term[])[Terms.TutorialOwnFlip, Terms.TutorialOwnFlipAdvice])
        {
            Bike.Die();
            game.Host.RunUntil(() => Tutorial.CurrentStep == ContinueTutorial);
            Assert.Equal([text], OverlayTexts);
        }

        game.RideUntil(() => Tutorial.IsFinished);
        // Each chunk is listed once and in order, so the two crashes neither completed the chunk
        // early nor sent the rider back to chunk 1.
        Assert.Equal([1, 2, 3, 4], completed);
        Assert.Equal([Terms.TutorialDone], OverlayTexts);
    }

    // The spawner lays its chunks ahead of the bike, and so gets to the end of a short list before the landing.
    [Theory]
    [InlineData(1, new[] { Done })]
    [InlineData(2, new[] { ContinueTutorial, Done })]
    public void The_extended_variant_ends_in_its_last_chunk_however_short_the_list(int chunks, FirstRunStep[] last)
    {
        using var game = HeadlessGame.NewPlayer(extendedTutorial: true);
        // The list is cut before any riding, and the shortened copy is kept in both the settings
        // and the local, so the last lesson can be compared by identity below.
        var lessons = Tutorial.Settings.tutorialChunkData = Tutorial.Settings.tutorialChunkData[..chunks];
        var steps = RecordSteps();

        game.RideUntil(() => Tutorial.IsFinished);
        // Takes what follows the last landing check: from ValidateLanding, ContinueTutorial, Done
        // it leaves ContinueTutorial, Done. With a single chunk nothing comes between the landing
        // and Done.
        Assert.Equal(last, steps[(steps.LastIndexOf(ValidateLanding) + 1)..]);
        Assert.Same(lessons[^1].chunk, Tutorial.CurrentChunk);
    }

    /// <summary>
    /// Switched to extended during the flip, the tutorial goes on through chunk 4. Switched to
    /// basic at ContinueTutorial, it ends with no chunk completed, hence null.
    /// </summary>
    [Theory]
    [InlineData(false, HoldToFlip, 4)]
    [InlineData(true, ContinueTutorial, null)]
    public void A_variant_that_changes_in_the_middle_still_ends(
        bool startsExtended, FirstRunStep changesAt, int? lastChunk)
    {
        using var game = HeadlessGame.NewPlayer(startsExtended);
        var completed = RecordCompletedChunks();
        game.RideUntil(() => Tutorial.CurrentStep == changesAt);

        // Writes the opposite variant, so a start in the basic one gives ext:True. The file must
        // be there before the service restarts, and the new settings are then announced to the
        // running game.
        File.WriteAllText(
            DataFolder.PathOf(RemoteConfigFile.FileName), $$"""{ "001_Tutorial": "ext:{{!startsExtended}}" }""");
        var remote = Core.RequireService<GARemoteSettingsService>().Controller;
        remote.Restart();
        GARemoteSettings.Instance.OnSettingsAvailable(remote);
        game.RideUntil(() => Tutorial.IsFinished);

        // The cast to a nullable number makes an empty list give null; without it LastOrDefault
        // would give 0, which looks like a chunk ID.
        Assert.Equal(lastChunk, completed.Cast<int?>().LastOrDefault());
    }

    private static List<FirstRunStep> RecordSteps()
    {
        // The returned list goes on filling while the game runs, so callers take it before the
        // ride and compare it after. It needs a started game, because it subscribes to that game's
        // tutorial.
        List<FirstRunStep> steps = [];
        Tutorial.OnStepChanged += steps.Add;
        return steps;
    }

    private static List<int> RecordCompletedChunks()
    {
        // Like RecordSteps, this hands back a list that keeps growing; an ID is added on
        // completion, not when a chunk is entered.
        List<int> ids = [];
        EndlessLevel.OnChunkCompleted += chunk => ids.Add(chunk.ID);
        return ids;
    }
}
