using Game.Foundation.Chance;
using Game.Foundation.Theming;
using Game.Runs;
using Game.Runs.Modes;
using Nolu.Clock;
using Nolu.SaveSystem;

namespace Game.Tracks.Pickups;

/// <summary>Draws the kind of each pickup, with odds that are kept from one launch to the next.</summary>
public sealed class SpawnableManager(SpawnableSettings settings)
    : SingletonObjectSaveHandler<SpawnableManagerSaveData, SpawnableManager>
{
    private TiledObjectPickupWeightedPool? tiledObjectPickupWeightedPool;
    private int activeBonusLetters;

    public override string SaveDataKey => "SpawnableManager";

    public override int SaveDataVersion => 1;

    private TiledObjectPickupWeightedPool Pool => tiledObjectPickupWeightedPool ??= BuildPool();

    public override void Initialize()
    {
        base.Initialize();
        GameplayController.NowOrOnGameplayControllerSet(OnGameplayControllerSet);
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);
        tiledObjectPickupWeightedPool = null;
    }

    /// <summary>Changes no weight: report what was really placed to <see cref="PickupSpawnAccepted"/>.</summary>
    public TiledObjectType GetRandomTiledPickup() => Pool.GetNextItem(autoUpdateWeights: false);

    public void PickupSpawnAccepted(TiledObjectType accepted)
    {
        Pool.UpdateWeights(accepted);
        if (accepted == TiledObjectType.BonusLetter)
            activeBonusLetters++;
    }

    /// <summary>
    /// The drawn kind could not be placed. It starts over as if it had been, or a kind that is not wanted for a while
    /// would grow without end and, once wanted, crowd out every other.
    /// </summary>
    public void PickupSpawnDeclined(TiledObjectType declined) => Pool.UpdateItemWeight(declined, resetToBase: true);

    public bool BonusLetterAlreadySpawned() => activeBonusLetters > 0;

    /// <summary>A bonus letter was collected or left behind.</summary>
    public void HandleBonusLetterGone() => activeBonusLetters = Math.Max(0, activeBonusLetters - 1);

    private void OnGameplayControllerSet()
    {
        ResetCountsOnNewDay();
        GameplayController.Instance.OnModeEnded += SaveWeights;
        GameplayController.Instance.RunStatsTracker.OnTiledObjectPickedUp += CountPickup;
        BonusLetterPickup.onDisabled += HandleBonusLetterGone;
        tiledObjectPickupWeightedPool ??= BuildPool();
    }

    private void ResetCountsOnNewDay()
    {
        var today = CurrentTime.Local.Date;
        if (State.lastSaveTime.Date >= today)
            return;

        State.lastSaveTime = today;
        foreach (var entry in State.tiledObjectPickupsRates.Values)
            entry.amountCollectedToday = 0;
        SetDirty();
    }

    private TiledObjectPickupWeightedPool BuildPool()
    {
        var saved = State.tiledObjectPickupsRates;
        Dictionary<TiledObjectType, WeightedPoolElement> baseWeights = [];
        foreach (var kind in settings.tiledObjectInitialSettings)
        {
            baseWeights[kind.type] = kind.ToElement();
            if (saved.TryAdd(kind.type, new TiledObjectPickupSaveData { element = kind.ToElement() }))
                SetDirty();
        }

        // The save may still hold a kind that the settings have dropped.
        var currentWeights = baseWeights.Keys.ToDictionary(kind => kind, kind => saved[kind].element);
        var pool = new TiledObjectPickupWeightedPool(baseWeights, currentWeights, OwnChance.Create());
        foreach (var modification in settings.tiledObjectModifications.Where(IsOfKnownKind))
            pool.ApplyWeightModification(new TiledObjectWeightModification(modification, this));

        return pool;

        bool IsOfKnownKind(SpawnableSettings.Modification modification) => baseWeights.ContainsKey(modification.type);
    }

    private void CountPickup(TiledObjectType kind)
    {
        if (!State.tiledObjectPickupsRates.TryGetValue(kind, out var entry))
            return;

        entry.amountCollectedToday++;
        SetDirty();
    }

    private void SaveWeights(GameEndReason reason)
    {
        foreach (var (kind, element) in Pool.GetCurrentWeights())
            State.tiledObjectPickupsRates[kind].element = element.Copy();
        SetDirty();
    }
}
