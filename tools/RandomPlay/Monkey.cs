using Game.Collections.CardPacks;
using Game.Runs;
using Game.Screens.Meta.Store;
using Game.Screens.Run.Levels;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.RandomPlay;

/// <summary>
/// A player who does anything at any time. All of it follows from the seed: one in four begins with no save, the
/// others with a rich one, some weeks after the first, so that each finds other competitions and events running, and
/// rides as soon as the home page lets it. One in three of those is short of gems, and then shops for what it cannot
/// pay for; one in four, if it finds levels locked, then asks what unlocking them costs.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int DaysOfLaterStarts = 60;
    private const int CompetitionTurns = 4;
    private const int CenturyOfStarts = 36_524;
    private const int StepsToShop = 30;
    private const int ShortOfGems = 3;
    private const int StepsToUnlock = 10;
    private const int LooksAtLockedLevels = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Random chance;
    private readonly Machines machines;
    private readonly Watch watch;
    private readonly List<string> inputs = [];

    // A returning player has come back to ride: its first press is the home page's, which on the day of the
    // competition that it joined is that competition's run, before any other control could lead it out of it.
    private bool isBackToRide;

    // A returning player who is short of gems for the dearest card pack goes on to buy it, once it has ridden, and is
    // offered more gems. A few steps bring it there; should they lead nowhere, it gives up.
    private int stepsToDearestPack;

    // Some returning players, whose levels are not all open, go on to the first locked category and press its banner,
    // once they have ridden and shopped, and are offered the unlock. Should a few steps lead nowhere, they give up.
    private int stepsToUnlockOffer;

    public Monkey(int seed)
    {
        chance = new Random(seed);
        machines = new Machines(chance);
        var options = new HeadlessOptions { Seed = seed, DataFolder = machines.Current, Settings = machines.SetUp() };
        var isFresh = Turn(seed, 4) == 0;
        Game = isFresh
            ? HeadlessGame.Fresh(options)
            : HeadlessGame.Returning(
                options with { UtcNow = options.UtcNow.AddDays(LaterStart(seed)).AddHours(chance.Next(-11, 12)) },
                () => RichSave.Grant(chance, isShortOfGems: Turn(seed, ShortOfGems) == 0));
        if (!isFresh)
            RichSave.GrantOnHomePage(chance);
        isBackToRide = !isFresh;
        stepsToDearestPack = !isFresh && !CurrencyService.Instance.Medium.CanAfford(DearestPack.Price) ? StepsToShop : 0;
        stepsToUnlockOffer = !isFresh && Turn(seed, 4) == LooksAtLockedLevels ? StepsToUnlock : 0;
        watch = new Watch(Host);
    }

    public HeadlessGame Game { get; }

    /// <summary>All that it has done, with when and on which screen.</summary>
    public IReadOnlyList<string> Inputs => inputs;

    /// <summary>The pages, popups and dialogs that it has seen.</summary>
    public IReadOnlySet<string> Reached => watch.Reached;

    private HeadlessHost Host => Game.Host;

    private static CardPackStoreData DearestPack =>
        CardPackService.Instance.Settings.storeOffers.MaxBy(offer => offer.Price)!;

    private bool IsShopping => stepsToDearestPack > 0 && !Reached.Contains(nameof(GetMoreGemsPopupUI))
        && CardPackService.IsReady && !CurrencyService.Instance.Medium.CanAfford(DearestPack.Price);

    private bool IsAfterUnlockOffer => stepsToUnlockOffer > 0 && !Reached.Contains(nameof(LevelsUnlockIapPopupUI))
        && GameplayController.HasInstance
        && GameplayController.Instance.LevelProgressionHandler.LockedCategoryCount > 0;

    /// <summary>Plays for a length of game time, and quits.</summary>
    /// <exception cref="HeadlessException">An error was logged, or the game got into a wrong state.</exception>
    public void Play(TimeSpan duration)
    {
        watch.Look();
        while (watch.Played < duration)
        {
            if (Engine.QuitRequested)
                Relaunch();
            else if (watch.Played - watch.LastHeadway > Patience)
                FindWayOn();
            else if (isBackToRide && RideFromHome())
                isBackToRide = false;
            else if (!isBackToRide && IsShopping && TowardsDearestPack())
            {
                // A step takes it to another screen, or sets the store's content gliding.
                stepsToDearestPack--;
                watch.Wait(Second / 2);
            }
            else if (!isBackToRide && IsAfterUnlockOffer && TowardsUnlockOffer())
            {
                // A step takes it to another page or leaf, or opens the offer.
                stepsToUnlockOffer--;
                watch.Wait(Second / 2);
            }
            else
                MakeMove();
        }

        FindWayOn();
        Host.Quit();
    }

    public void Dispose()
    {
        // After a fault, a quit would only bring more of them.
        Host.Kill();
        Game.Dispose();
        machines.Dispose();
    }

    // The competitions take turns a day each, so that the seeds that follow one another each start on another's day.
    // A century of starts, a whole number of turns, comes round again, which keeps every seed within the calendar.
    private int LaterStart(int seed) =>
        Turn(seed - 1L, CenturyOfStarts) + (CompetitionTurns * chance.Next(DaysOfLaterStarts / CompetitionTurns));

    /// <summary>The seed's place in a round of turns, also for a seed below zero.</summary>
    private static int Turn(long seed, int turns) => (int)(((seed % turns) + turns) % turns);

    private void Do(string input, Action action)
    {
        inputs.Add($@"{watch.Played:h\:mm\:ss\.ff} {watch.Screen}: {input}");
        action();
        watch.Look();
    }

    private void HoldFor(Key key, int frames)
    {
        Host.Hold(key);
        watch.Wait(frames);
        Host.Release(key);
    }
}
