using Game.Foundation.Behaviours;
using Game.Menus.Overlays;
using Game.Runs;
using Game.Runs.Statistics;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.SaveSystem;
using SkarvoAnalytics;

namespace Game.Foundation.Save;

/// <summary>
/// The owner of the main save. It upgrades older versions, keeps the lifetime statistics, and holds autosave back while
/// a run is on.
/// </summary>
public sealed partial class GameDataHandler
    : SingletonObjectSaveHandler<GameSaveData, GameDataHandler>, IGameSaveDataStateAccessor, IHookEvents, ILogControl
{
    /// <summary>
    /// Raised whenever the dirty flag is written, so on every change but that of the play time, and after every save.
    /// </summary>
    public event Action? OnSaveDataChanged;

    public override string SaveDataKey => "GameDataHandler";

    public override int SaveDataVersion => 7;

    public string LogCategory => SaveDataKey;

    /// <summary>Also all through an endless run, whose counters every save writes into the statistics.</summary>
    public override bool IsDirtySaveData
    {
        get => base.IsDirtySaveData || StatsValueUtils.RunningEndless is not null;
        set
        {
            base.IsDirtySaveData = value;
            OnSaveDataChanged?.Invoke();
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        EnableAutoSave();
        GameplayController.NowOrOnGameplayControllerSet(OnGameplayControllerSet);
    }

    /// <summary>
    /// Starts afresh. Only a first launch is granted the starting gems: a store that holds other entries belongs to a
    /// player who has had them, and whose own entry is missing or damaged.
    /// </summary>
    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        State.firstVersion = SaveDataVersion;

        // Stored with the gems, or every launch until the first change would grant them again.
        SetDirty();
        if (Core.Instance?.SaveManager.Storage is { IsInitialized: true } store && store.Keys.Any(IsOtherEntry))
        {
            // The gems, the tutorial's progress and the consent have entries of their own, which are loaded as usual.
            // The levels banner's gift is a first visit's, like the starting gems, and is not given twice either.
            State.seenLevels = true;
            this.LogWarning(
                "The game save starts afresh without the starting gems. Lost are the records, the statistics and the "
                + "results of the levels, the unlocked themes, the challenges and the settings kept in it.");
        }
        else
        {
            Core.OnInitialized += InitialSaveData.HandleNewSaveGame;
        }
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        try
        {
            base.LoadSaveDataWrapper(loaded);
        }
        catch (Exception error)
        {
            this.LogWarning("Exception triggered in LoadSaveDataWrapper");
            AnalyticsHandler.LogGameDataHandlerSaveToGA(loaded?.data, error.GetType().Name, force: false);
            throw;
        }
    }

    public void HookListeners()
    {
        GameplayController.Instance.OnRunStarted += DisableAutoSave;
        GameplayController.Instance.OnRunRevived += DisableAutoSave;
        ScreenFade.Instance.OnFaded += EnableAutoSave;
        MediumCurrency.OnAddedAmount += HandleMediumCurrencyAdded;
    }

    public void UnhookListeners()
    {
        GameplayController.Instance.OnRunStarted -= DisableAutoSave;
        GameplayController.Instance.OnRunRevived -= DisableAutoSave;
        ScreenFade.Instance.OnFaded -= EnableAutoSave;
        MediumCurrency.OnAddedAmount -= HandleMediumCurrencyAdded;
    }

    protected override string Serialize() =>
        StatsValueUtils.RunningEndless is { } run ? Serialize(WithRunCounted(run)) : base.Serialize();

    protected override GameSaveData? Deserialize(string data)
    {
        var state = base.Deserialize(data);
        if (state is null)
            AnalyticsHandler.LogGameDataHandlerSaveToGA(data, "Deserialized to nothing", force: false);
        return state;
    }

    protected override GameSaveData? HandleUpgrade(SaveDataWrapper loaded)
    {
        if (Deserialize(loaded.data ?? "") is not { } older)
            return null;

        GameSaveUpgrades.Apply(older, loaded.version);
        return older;
    }

    private bool IsOtherEntry(string key) => key != SaveDataKey;

    private static void EnableAutoSave() => Core.Running.SaveManager.AutoSaveEnabled = true;

    private static void DisableAutoSave() => Core.Running.SaveManager.AutoSaveEnabled = false;

    private void OnGameplayControllerSet()
    {
        CheckTodaysBestTime();
        HookListeners();
    }
}
