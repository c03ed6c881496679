using Game.Menus.Popups;
using Game.Motorbike;
using Game.Runs;
using Nolu.Currency;
using Skarvo.Platform.Physics;

namespace Skarvo.Tools.RandomPlay;

/// <summary>
/// Plays a game's frames, and looks on: it notes where the game gets to, and throws when it is in a state that it must
/// never be in.
/// </summary>
internal sealed class Watch(HeadlessHost host)
{
    private const int FramesPerLook = 6;
    private const float HeadwayDistance = 5;
    private const int LongestStandstill = 10 * Time.FramesPerSecond;

    private readonly HashSet<string> reached = [];
    private (Bike? Bike, float X) milestone;
    private int standstill;
    private long frames;
    private int framesOfLaunch;

    public IReadOnlySet<string> Reached => reached;

    /// <summary>Game time, over all launches.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds((double)frames / Time.FramesPerSecond);

    /// <summary>The open pages, popups and dialogs.</summary>
    public string Screen { get; private set; } = "";

    public TimeSpan ScreenChanged { get; private set; }

    /// <summary>When a bike last got further along its track.</summary>
    public TimeSpan LastHeadway { get; private set; }

    /// <summary>The bike of a run that is under way with no popup over it.</summary>
    public static Bike? RiddenBike => IsRiding ? GameplayController.Instance.BikeHandler.Bike : null;

    private static bool IsRunOn => GameplayController.HasInstance && GameplayController.Instance.IsGameModeRunning;

    private static bool IsRiding => IsRunOn && !PopupController.IsAnyPopupOpen;

    /// <summary>Plays so many frames, or fewer if the game asks to quit.</summary>
    public void Wait(int count)
    {
        for (; count > 0 && !Engine.QuitRequested; count -= FramesPerLook)
        {
            host.Tick(Math.Min(count, FramesPerLook));
            Look();
        }
    }

    public void Look()
    {
        // The engine counts anew at each launch.
        var passed = Time.FrameCount - (Time.FrameCount >= framesOfLaunch ? framesOfLaunch : 0);
        (frames, framesOfLaunch) = (frames + passed, Time.FrameCount);

        NoteScreen();
        NoteHeadway();
        CheckBalances();
        CheckMotion(passed);
    }

    private static void CheckBalances()
    {
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            if (CurrencyService.GetCurrency(type) is { CurrentValue: < 0 and var balance })
                throw new HeadlessException($"The balance of {type} is negative: {balance}.");
        }
    }

    private void NoteScreen()
    {
        var open = OnScreen.Open();
        reached.UnionWith(open);
        var screen = open.Count > 0 ? string.Join(" + ", open) : SceneManager.ActiveScene?.Name ?? "";
        if (screen != Screen)
            (Screen, ScreenChanged) = (screen, Played);
    }

    private void NoteHeadway()
    {
        if (RiddenBike is not { IsDead: false } bike || !bike.Exists())
            return;

        if (bike != milestone.Bike)
            milestone = (bike, bike.Position.X);
        else if (bike.Position.X > milestone.X + HeadwayDistance)
            (milestone, LastHeadway) = ((bike, bike.Position.X), Played);
    }

    // A run that has hung can usually still be quit, so it is no dead end.
    private void CheckMotion(int passed)
    {
        if (!IsRunOn || (RiddenBike is { IsDead: false } && PhysicsWorld.IsSimulating && Time.Scale > 0))
            standstill = 0;
        else if (IsRiding && (standstill += passed) > LongestStandstill)
            throw new HeadlessException("The run stands still, and nothing is shown over it.");
    }
}
