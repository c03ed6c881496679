/*
 * Films the brightness of the game's window through scene and mode changes and checks the shape of
 * the resulting trace. Each named case picks a way to start the game and a helper that brings the
 * change about and returns its LightTrace. Film is given the condition that ends it, while Record
 * runs on across several clicks until Stop. The first theory asks for one clean passage through
 * dark, the second for a fade without a large jump after a stall.
 */
using Game;
using Game.Foundation.Save;
using Game.Menus.Home;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Levels;
using Game.Screens.Run.Endings;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

/// <summary>How the window's light goes through each change of scene and of mode, frame by frame.</summary>
public sealed class FadeJourneys : IDisposable
{
    // The hold at full dark, of half a second.
    private const int HoldFrames = 30;

    // As many as a window plays to catch up after a stall.
    private const int CatchUpFrames = 5;

    private const string Level = "first-light";

    // The dark ink of the covers, and of the backdrop as it goes, a little above black.
    private const float Dark = 20;

    // Small, as the mean light of a window does not depend on its size, and every frame is drawn.
    private static readonly HeadlessOptions Window = new() { WindowSize = (180, 320) };

    // A strip at the window's side, which the popups' panels leave to the dim.
    private static readonly (int, int, int, int) BesideThePopups = (0, 110, 6, 100);

    /// <summary>
    /// The test framework makes a new instance for each case, so each has its own folder. The game
    /// is disposed as the test method ends, before Dispose deletes the folder under it.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>
    /// An opened page is not enough: the fade must have ended too, or the film would stop while the
    /// window is still getting lighter. HasInstance comes first because filming may begin before
    /// there is a UI.
    /// </summary>
    private static bool IsHomeInView =>
        UI.HasInstance && UI.Instance.CurrentPage is HomePageUI { HasAnnouncedOpening: true } && !ScreenFade.Instance.IsAnimating;

    /// <summary>
    /// Pairs a change with the fewest dark frames in a row it must show: 30 where the dark is held,
    /// 1 where passing through it is enough. The names must match the arms of the switches below.
    /// </summary>
    public static TheoryData<string, int> Changes => new()
    {
        { "consent to the first ride", HoldFrames },
        { "launch to the home page", 1 },
        { "crash to the home page", HoldFrames },
        { "home page to a level", HoldFrames },
        { "level to the home page", HoldFrames },
        { "home page to a ride", 1 },
        { "end of a run to the home page", HoldFrames },
        { "refused revive to the home page", HoldFrames },
    };

    public static TheoryData<string> LongFrames => new() { "the run end's dim" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_darkens_the_window_once_and_lightens_it_once(string change, int darkFrames)
    {
        using var game = change switch
        {
            "consent to the first ride" => HeadlessGame.Fresh(Window),
            "launch to the home page" => Launch(),
            _ => HeadlessGame.Returning(Window),
        };

        // A name without an arm of its own lands in the last one, as "level to the home page" does
        // here; a mistyped name would quietly play that change instead.
        var trace = change switch
        {
            "consent to the first ride" => RideFirst(game),
            "launch to the home page" => FromSplash(game),
            "crash to the home page" => CrashHome(game),
            "home page to a level" => ToLevel(game),
            "home page to a ride" => Ride(game),
            "end of a run to the home page" => EndRun(game),
            "refused revive to the home page" => RefuseRevive(game),
            _ => ToHome(game),
        };

        // The checks go from shape to depth to length, and each prints the whole trace when it
        // fails. A single frame under 20 satisfies the second, but a held change needs 30 together
        // for the third.
        Assert.True(trace.FlashAt() is null, $"A flash in {trace}");
        Assert.True(trace.Frames.Min() < Dark, $"No dark between the two in {trace}");
        Assert.True(trace.LongestDark() >= darkFrames, $"Too short a dark in {trace}");
    }

    [Theory]
    [MemberData(nameof(LongFrames))]
    public void A_fade_that_begins_in_a_long_frame_goes_through_it_in_small_steps(string fade)
    {
        using var game = HeadlessGame.Returning(Window);
        var trace = fade switch
        {
            _ => RunEndAfterALongFrame(game),
        };

        // The limit is a third of the trace's own range: if the light runs from 200 down to 20, no
        // step may reach 60.
        Assert.True(trace.LargestStep() < (trace.Frames.Max() - trace.Frames.Min()) / 3, $"A jump in {trace}");
    }

    public void Dispose() => folder.Delete(recursive: true);

    private HeadlessGame Launch()
    {
        // The save has to be in the folder before the game starts there, since Fresh is what
        // launches it.
        HeadlessGame.WriteReturningSave(folder.FullName);
        return HeadlessGame.Fresh(Window with { DataFolder = folder.FullName });
    }

    private static LightTrace FromSplash(HeadlessGame game)
    {
        game.RunPastSplash();
        return LightTrace.Film(game.Host, () => IsHomeInView);
    }

    private static LightTrace RideFirst(HeadlessGame game)
    {
        game.Click(Terms.ConsentAccept);
        return LightTrace.Film(game.Host, () => GameplayController.HasInstance && Gameplay.HasRunStarted);
    }

    private static LightTrace CrashHome(HeadlessGame game)
    {
        game.StartEndlessRun();
        game.Host.Run(1);
        Gameplay.BikeHandler.Bike!.Die();
        return LightTrace.Film(game.Host, () => IsHomeInView);
    }

    private static LightTrace Ride(HeadlessGame game)
    {
        game.Click(Terms.Ride);
        return LightTrace.Film(game.Host, () => Gameplay.HasRunStarted);
    }

    private static LightTrace EndRun(HeadlessGame game)
    {
        game.StartEndlessRun();
        game.Host.Press(Key.Escape);
        game.Click(Terms.QuitRun);
        game.Click(Terms.EndRun);
        return LightTrace.Film(game.Host, () => IsHomeInView);
    }

    private static LightTrace RefuseRevive(HeadlessGame game)
    {
        // The run's end is offered from the third run on.
        GameDataHandler.Instance.OnEndlessStarted();
        GameDataHandler.Instance.OnEndlessStarted();
        game.StartEndlessRun();
        HeadlessGame.Earn(score: 30, pickups: 25);
        game.CrashIntoOffer();
        // Recording starts with the offer already open, so the trace holds both popups and the way
        // home, not the ride before them.
        var recording = LightTrace.Record(game.Host, BesideThePopups);
        game.Click(Terms.NoThanks);
        // Both popups are turned down by the same words, so the second click waits until the run's
        // end is there to take it.
        game.Host.RunUntil(() => SceneManager.Find<RunEndPopup>() is not null);
        game.Click(Terms.NoThanks);
        game.RunToHomePage();
        return recording.Stop();
    }

    private static LightTrace RunEndAfterALongFrame(HeadlessGame game)
    {
        // Two runs counted here make the one started next the third, which is offered the run's
        // end.
        GameDataHandler.Instance.OnEndlessStarted();
        GameDataHandler.Instance.OnEndlessStarted();
        game.StartEndlessRun();
        HeadlessGame.Earn(score: 0, pickups: 25);
        // Subscribed before the bike dies, so that the stall of 5 frames falls just as the popup
        // opens and its dim begins.
        PopupController.Instance.OnPopupOpened += popup =>
        {
            if (popup is RunEndPopup)
                game.Host.Stall(CatchUpFrames);
        };
        var recording = LightTrace.Record(game.Host, BesideThePopups);
        Gameplay.BikeHandler.Bike!.Die();
        // Waits until the popup has finished opening, so that the trace holds the whole dim.
        game.Host.RunUntil(() => SceneManager.Find<RunEndPopup>() is { IsOpen: true, IsOpening: false });
        return recording.Stop();
    }

    private static LightTrace ToLevel(HeadlessGame game)
    {
        Gameplay.GoToLevel(Level);
        return LightTrace.Film(game.Host, () => Gameplay is { CurrentGameMode: LevelMode, IsSwitchingMode: false });
    }

    private static LightTrace ToHome(HeadlessGame game)
    {
        // The level must have started before it is quit; only the way home is filmed.
        Gameplay.GoToLevel(Level);
        game.RunToLevelStart();
        Gameplay.QuitCurrentMode();
        return LightTrace.Film(game.Host, () => IsHomeInView, 20);
    }
}
