using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Motorbike;
using Game.Runs;
using Skarvo.Platform.Inputs;

namespace Skarvo.Tools.Bench;

/// <summary>
/// Plays endless runs one after another with two keys. It rides with care for a while, then tries for flips until one
/// goes wrong, and declines every offer.
/// </summary>
internal sealed class Rider(int seed)
{
    private const int ShortestCare = 3 * Time.FramesPerSecond;
    private const int LongestCare = 25 * Time.FramesPerSecond;
    private const int LongestRun = 45 * Time.FramesPerSecond;
    private const int LongestWait = 30 * Time.FramesPerSecond;
    private const int FramesPerTap = Time.FramesPerSecond / 2;
    private const float TooFarOver = 120;

    private readonly Random chance = new(seed);
    private bool isHeld;
    private int riddenFrames;
    private int carefulFrames;
    private int waitedFrames;

    /// <summary>The runs that have ended on the home page.</summary>
    public int Runs { get; private set; }

    /// <summary>The bike, while it is alive in a run.</summary>
    public static Bike? RidingBike => GameplayController.HasInstance && !GameplayController.IsPaused
        && GameplayController.Instance is { IsGameModeRunning: true, BikeHandler.Bike: { IsDead: false } bike }
        ? bike
        : null;

    public static bool IsAtHome =>
        UI.HasInstance && UI.Instance.CurrentPage is HomePageUI { HasAnnouncedOpening: true };

    /// <summary>Posts the input for the next frame.</summary>
    public void Play()
    {
        if (RidingBike is { } bike)
            Ride(bike);
        else
            LeadOn();
    }

    private void Ride(Bike bike)
    {
        if (riddenFrames++ == 0)
            carefulFrames = chance.Next(ShortestCare, LongestCare);

        waitedFrames = 0;
        var isUpright = MathF.Abs(MathX.DeltaAngle(0, bike.GetRotation())) < TooFarOver;
        Hold(bike.Grounded || (riddenFrames > carefulFrames && isUpright));

        // A bike can come to rest in a dip.
        if (riddenFrames > LongestRun)
            bike.Die();
    }

    private void LeadOn()
    {
        if (riddenFrames > 0 && IsAtHome)
            (Runs, riddenFrames) = (Runs + 1, 0);
        if (++waitedFrames > LongestWait)
            throw new BenchException($"No key leads to run {Runs + 1} from {Screen()}.");

        Hold(false);
        if (waitedFrames % FramesPerTap != 0)
            return;

        // Not every popup can be declined.
        var key = PopupController.IsAnyPopupOpen && waitedFrames < LongestWait / 2 ? Key.Escape : Key.Space;
        Input.PostKey(key, isDown: true);
        Input.PostKey(key, isDown: false);
    }

    /// <summary>The page and the popups over it, to say where the rider got stuck.</summary>
    private static string Screen()
    {
        var page = UI.HasInstance ? UI.Instance.CurrentPageID.ToString() : "no page";
        var popups = SceneManager.FindAll<PopupUI>().Select(popup => popup.GetType().Name).ToList();
        return popups.Count == 0 ? $"the page {page}" : $"the page {page} under {string.Join(", ", popups)}";
    }

    private void Hold(bool hold)
    {
        // A press that came before the bike would take it has to be made again.
        if (hold != isHeld || (hold && RidingBike is { Grounded: true, IsAccelerating: false }))
            Input.PostKey(Key.Space, isHeld = !isHeld);
    }
}
