/*
 * Brings a headless game to the start of a run and keeps what tests derived from it need. The
 * constructor does this in a fixed order: launch a returning player, switch boosters off, go to
 * the home page, click Ride and wait for the run. After that it records mode, stats and gem
 * balance. The helpers read the static scene and services, so they reflect the current state
 * whenever they are called.
 */
using Game.Collections.Prizes;
using Game.Foundation.Settings;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Statistics;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

/// <summary>A returning player in an endless run without boosters, started with the play button.</summary>
public abstract class RunScreenTest : IDisposable
{
    private readonly int gemsAtStart;

    /// <param name="prepare">Changes the returning player's save before the main scene has seen it.</param>
    protected RunScreenTest(Action? prepare = null)
    {
        Game = HeadlessGame.Returning(prepare: prepare);
        // Set before the home page and the click on Ride, so the run already starts without
        // boosters.
        FeatureSet.Boosters = false;
        Game.RunToHomePage();
        Game.Click(Terms.Ride);
        Host.RunUntil(() => Gameplay.HasRunStarted);
        (Mode, Stats, gemsAtStart) = (Gameplay.CurrentGameMode, Gameplay.RunStatsTracker.RunStats, Balance);
    }

    protected static GameplayController Gameplay => GameplayController.Instance;

    protected HeadlessGame Game { get; }

    protected HeadlessHost Host => Game.Host;

    protected BaseMode Mode { get; }

    protected RunStats Stats { get; }

    /// <summary>
    /// Measured from the balance at the start of the run, so gems changed by `prepare` do not
    /// count. Spending more than was gained makes it negative.
    /// </summary>
    protected int GemsGained => Balance - gemsAtStart;

    private static int Balance => CurrencyService.Instance.Medium.CurrentValue;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsShown<T>()
        where T : Component => SceneManager.Find<T>() is not null;

    /// <summary>
    /// The text must match exactly, and a label faded to zero alpha anywhere up its hierarchy does
    /// not count.
    /// </summary>
    protected static bool Reads(string text) =>
        SceneManager.FindAll<Label>().Any(label => label.Shown == text && label.Widget.AlphaInHierarchy > 0);

    protected static void GrantLives(int count) =>
        new RewardDefinition(RewardNames.LivesCurrency, count).GetRewards("test", "test");

    protected T WaitFor<T>()
        where T : Component
    {
        Host.RunUntil(IsShown<T>);
        return Assert.IsAssignableFrom<T>(SceneManager.Find<T>());
    }

    protected void WaitForPopupsToClose() => Host.RunUntil(() => !PopupController.IsAnyPopupOpen);

    protected void SetAdverts(AdvertMode mode) => Host.Settings = Host.Settings with { Adverts = mode };
}
