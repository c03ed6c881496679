using Game.Foundation.Boot;
using Game.Foundation.Save;
using Game.Runs;
using Game.Runs.Statistics;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

/// <summary>
/// A player's way through the whole game. It acts by keys and clicks alone, and any logged error fails it.
/// </summary>
public abstract class Journey(HeadlessGame game) : IDisposable
{
    protected const int StartingGems = 200;

    protected static GameplayController Gameplay => GameplayController.Instance;

    protected static RunStats Run => Gameplay.RunStatsTracker.RunStats;

    protected static GameDataHandler Save => GameDataHandler.Instance;

    protected static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    protected HeadlessGame Game => game;

    protected HeadlessHost Host => game.Host;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits, and comes back an hour later to the home page and a save that has lost nothing.</summary>
    protected void ComeBack()
    {
        game.RelaunchAndCheckSave(TimeSpan.FromHours(1));
        game.RunPastSplash();
        Assert.Equal(GameScenes.Main, SceneManager.ActiveScene);
        game.RunToHomePage();
    }
}
