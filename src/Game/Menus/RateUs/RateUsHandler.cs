using Game.Foundation.Assets;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Menus.Messages;
using Game.Outside.Adverts;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.Logging;
using Skarvo.Platform.Devices;
using SkarvoAnalytics;

namespace Game.Menus.RateUs;

/// <summary>
/// Asks whether the player likes the game: once by itself, on the home page after enough endless runs, and whenever
/// the settings ask. A yes opens the game's page in the store.
/// </summary>
public sealed class RateUsHandler : SingletonAsset<RateUsHandler>
{
    public const string LogCategory = "RateUsHandler";
    public const string HomePlacement = "Home";
    public const string SettingsPlacement = "Settings";

    public RateUsSettings data = new();

    /// <summary>What this prompt's preparation of an in-game review left; none on a desktop, where no store offers one.</summary>
    private bool preparedReview;

    public RateUsSaveData SaveData => SaveDataHandler.RateUsSaveData;

    public GameDataHandler SaveDataHandler => GameDataHandler.Instance;

    public int RateUsInterval => data.rateUsInterval;

    public int DailyRewardRateUsAfterDay => data.dailyRewardRateUsAfterDay;

    public int EndlessRunsPlayed => SaveDataHandler.EndlessPlayed;

    public int NextPromptCount
    {
        get => SaveData.nextPromptCount;
        set
        {
            SaveData.nextPromptCount = value;
            SaveData.SetDirty();
        }
    }

    /// <summary>The store page that a yes opens. The prompt is not offered while the game has none.</summary>
    public static string StoreAddress => GameSettings.Instance.androidStoreURL;

    public static bool HasStorePage =>
        Uri.TryCreate(StoreAddress, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static bool IsPlayerFresh => GameInterstitialLimiter.Instance.IsFresh;

    public override void Initialize()
    {
        base.Initialize();
        Core.OnInitialized += () =>
        {
            GARemoteSettings.AddListener(data);
            data.OnRemoteDataUpdate();
        };
    }

    /// <summary>Asks by itself once, after enough endless runs, and never again once asked or answered.</summary>
    public void CheckIfShouldOpenOnMainMenuPageOpen()
    {
        var save = SaveData;
        if (save.appRated || IsPlayerFresh || save.lastTimeShown == CurrentTime.Utc.Date || save.firstPromptDone)
            return;

        if (EndlessRunsPlayed < data.rateUsRunDelay || !HasStorePage)
            return;

        save.firstPromptDone = true;
        PromptRateUs(HomePlacement, isAutomatedCall: true);
    }

    public void PromptRateUs(string placement, bool isAutomatedCall)
    {
        if (isAutomatedCall && IsPlayerFresh)
            return;

        PrepareReview();
        SetNextPromptCount();
        SaveData.lastTimeShown = CurrentTime.Utc.Date;
        SaveData.SetDirty();
        MessagePopupController.Instance.OpenQuestion(
            data.title, data.question, data.replyYes, data.replyNo, reply => HandleReply(reply, placement));
    }

    public void SetNextPromptCount() => NextPromptCount = EndlessRunsPlayed + RateUsInterval;

    public void HandleReply(bool reply, string placement)
    {
        RateUsAnalytics.LogRateUsResponse(reply, placement);
        if (reply)
        {
            SaveData.appRated = true;
            SaveData.SetDirty();
        }

        // An answered prompt, and a yes, are not lost to a kill.
        Core.SaveNow();
        if (!reply)
            return;

        // Only this prompt's preparation counts: one that left nothing sends the player to the store page at once.
        if (!preparedReview)
            Application.OpenLink(StoreAddress);
    }

    private void PrepareReview()
    {
        preparedReview = false;
        DevLog.LogWarning(LogCategory, "Could not prepare a review request: NotSupported");
    }
}
