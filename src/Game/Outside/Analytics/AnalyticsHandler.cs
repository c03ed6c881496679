using Game.Foundation.Save;
using Nolu.Lifecycle;
using Nolu.UserConsent;

namespace SkarvoAnalytics;

/// <summary>The hub of the game's analytics, and the events that belong to no one feature.</summary>
public static class AnalyticsHandler
{
    public const string LogCategory = "Analytics";

    private const int MilestoneStep = 10;
    private const int SaveReportOdds = 250;

    /// <summary>Whole minutes spent in runs.</summary>
    public static int GamePlayTimeMinutes => GameDataHandler.Instance.GamePlayTimeMinutes;

    public static int AppTimeMinutes => AnalyticsSaveDataHandler.Instance.MinutesPlayed;
    public static int AppTimeSeconds => AnalyticsSaveDataHandler.Instance.SecondsPlayed;

    /// <summary>False until the save has been loaded and says so.</summary>
    public static bool HasConsent { get; private set; }

    /// <param name="core">The core that is about to start.</param>
    public static void PreCoreInitialize(Core core)
    {
        ZundraAnalytics.Initialize();
        Samples.Currency.Analytics.CustomCurrencyAnalytics.Set(new CustomCurrencyAnalytics());
        Core.OnInitialized += FollowConsent;
    }

    /// <summary>Reports each tenth of the overall completion once.</summary>
    public static void TryLogDesignProgress()
    {
        var save = GameDataHandler.Instance;
        var target = ProgressAnalytics.CompletionPercent / MilestoneStep * MilestoneStep;
        if (save.LastSavedGAProgress >= target)
            return;

        for (var milestone = save.LastSavedGAProgress + MilestoneStep; milestone <= target; milestone += MilestoneStep)
        {
            save.SetLastSavedGAProgress(milestone);
            GameAnalyticsPlatform.SendDesignEvent($"Progress:{milestone}", GamePlayTimeMinutes);
            LogAppsFlyerEvent("Progress", ("Milestone", $"{milestone}"));
        }

        ProgressAnalytics.LogProgression();
    }

    public static void LogAppsFlyerEvent(string name, params ReadOnlySpan<(string Name, object Value)> values) =>
        GameAnalyticsPlatform.SendAttributionEvent(name, values);

    public static void LogDesignRevive(string type) => GameAnalyticsPlatform.SendDesignEvent($"Revive:{type}");

    /// <summary>
    /// Reports a sample of the failed loads of the game save: the error and the text's length, never the text.
    /// </summary>
    public static void LogGameDataHandlerSaveToGA(string? saveData, string error, bool force)
    {
        if (force || Rng.Range(0, SaveReportOdds) == 0)
            Core.OnInitialized += () =>
                GameAnalyticsPlatform.SendCriticalErrorEvent($"[GameDataHandler] {error}", saveData?.Length ?? 0);
    }

    private static void FollowConsent()
    {
        var consent = Core.RequireService<UserConsentService>();
        consent.ConsentChanged += _ => Refresh();
        Refresh();

        void Refresh()
        {
            HasConsent = consent.GetConsentStatus(ConsentTypes.GDPR) == ConsentStatus.Accepted;
            if (HasConsent)
                GameAnalyticsPlatform.SendHeldDimensions();
        }
    }
}
