using Game.Foundation.Assets;
using Game.Foundation.Settings;
using Game.Runs;
using Game.Runs.Modes;
using Skarvo.Platform.Hosting;
using SkarvoAnalytics;

namespace Game.Outside.Adverts;

/// <summary>
/// Paces the interstitials by the runs played and the seconds passed since the last advert of any kind.
/// </summary>
public sealed class GameInterstitialLimiter
    : SingletonStableScriptableObject<GameInterstitialLimiter, AdLimiterSettings>, IFixedInterstitialLimiter
{
    private InterstitialTracker tracker = new();

    /// <summary>True from the start, and from each advert, until the next run starts or is revived.</summary>
    public bool IsFresh => tracker is { IsFresh: true, ResetNextUpdate: false };

    private static bool InTutorial => !GameplayController.Instance.HasCompletedTutorial;

    // That run goes on after the last lesson.
    private static bool InFirstTutorialRun =>
        InTutorial || GameplayController.Instance.RunStatsTracker.IsFirstTutorialRun;

    public void HandleGameControllerReady()
    {
        ZundraAdsServiceCreator.Instance.Interstitial?.SetLimiter(this);
        tracker = new InterstitialTracker();

        var controller = GameplayController.Instance;
        controller.OnRunStarted += HandleRiding;
        controller.OnRunRevived += HandleRiding;
        controller.OnModeEnded += HandleModeEnded;
        GARemoteSettings.AddListener(Data);
        Data.OnRemoteDataUpdate();
    }

    public void HandleUpdate()
    {
        if (tracker.ResetNextUpdate)
            tracker = new InterstitialTracker();
        else if (!InFirstTutorialRun)
            tracker.SecondsPlayed += Time.RealDelta;
    }

    public bool ShouldShow(string placement)
    {
        if (InFirstTutorialRun)
            return false;

        var enoughRuns = Data.runCount.Value >= 1 && tracker.Runs >= Data.runCount.Value;
        var enoughTime = Data.levelSeconds.Value >= 1 && tracker.SecondsPlayed >= Data.levelSeconds.Value;
        if (!Data.checksSplitByMode)
            return enoughRuns || enoughTime;

        return GameplayController.Instance.CurrentGameModeType switch
        {
            GameModeType.Endless => enoughRuns,
            GameModeType.Level or GameModeType.RaceMode => enoughTime,
            _ => false,
        };
    }

    public void OnInterstitialShown() => tracker.ResetNextUpdate = true;

    public void OnAdRewardReceived() => tracker.ResetNextUpdate = true;

    /// <summary>Unless the player has asked for all adverts, there are only those that they choose to watch.</summary>
    protected override void OnInitialize() =>
        FeatureSet.Settings.noAdsBuild.CheatOverrideValue = LocalSettings.Current.Adverts != AdvertMode.All;

    private void HandleRiding() => tracker.IsFresh = false;

    private void HandleModeEnded(GameEndReason reason)
    {
        if (reason != GameEndReason.QuitImmediately && !InTutorial)
            tracker.Runs++;
    }

    private sealed class InterstitialTracker
    {
        public bool ResetNextUpdate { get; set; }
        public bool IsFresh { get; set; } = true;
        public int Runs { get; set; }
        public double SecondsPlayed { get; set; }
    }
}
