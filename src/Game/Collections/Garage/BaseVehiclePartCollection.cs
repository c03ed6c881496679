using Game.Collections.Garage.State;
using Game.Collections.Parts;
using Nolu.Analytics;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.SaveSystem;

namespace Game.Collections.Garage;

/// <summary>
/// Which parts of one kind exist, and which of them the player owns, has not tried yet and rides with. Sequences of ids
/// are in catalogue order unless they say otherwise. Nothing about the player can be asked until the save is loaded.
/// </summary>
public abstract partial class BaseVehiclePartCollection<TEnum, TData>(VehicleSystemSettings settings)
    : IVehiclePartCollection<TEnum>, ILogControl
    where TEnum : struct, Enum
    where TData : class, IVehiclePart<TEnum>
{
    private OrderedDictionary<TEnum, TData> database = [];
    private VehicleSystemStateV3? serviceState;

    public event Action? OnUnlocked;

    public event Action<TEnum>? OnUnlockedID;

    public event Action? OnSelectedChanged;

    public event Action<bool>? OnPickRandomlyChanged;

    public virtual string LogCategory => "Roll Log";

    public abstract string AnalyticsTag { get; }

    public abstract TEnum RandomID { get; }

    public abstract TEnum InvalidID { get; }

    public abstract TEnum FallbackID { get; }

    public abstract IReadOnlyList<TEnum> FreeUnlockedItems { get; }

    public VehicleSystemSettings Settings => settings;

    public IReadOnlyDictionary<TEnum, TData> Database => database;

    public IReadOnlyList<TEnum> All => database.Keys;

    /// <summary>In the order they were unlocked.</summary>
    public IReadOnlyList<TEnum> Unlocked => State.list;

    /// <summary>The owned parts that have never been selected.</summary>
    public IReadOnlyList<TEnum> NewItems => State.newItemList;

    public IEnumerable<TEnum> HiddenItems => All.Where(IsHidden);

    public IEnumerable<TEnum> PremiumItems => All.Where(IsPremium);

    public IEnumerable<TEnum> Accessible => All.Where(id => !IsHidden(id));

    public virtual IEnumerable<TEnum> FreelyAccessible => Accessible.Where(id => !IsPremium(id));

    public int AccessibleCount => Accessible.Count();

    public int FreelyAccessibleCount => FreelyAccessible.Count();

    public virtual int UnlockedCount => State.Count;

    public int CollectionCount => UnlockedCount;

    public int InitialUnlockAmount => FreeUnlockedItems.Count;

    public int GetNewItemCount => State.GetNewItemCount();

    public bool HasUserVisited => State.hasUserVisited;

    /// <summary>Lets the next <see cref="TrySelectRandom"/> leave the selection as it is.</summary>
    public bool IgnorePickRandomly { get; set; }

    public bool IsPickRandomly
    {
        get => State.useRandom;
        set
        {
            var changed = State.useRandom != value;
            State.useRandom = value;
            if (changed)
                OnPickRandomlyChanged?.Invoke(value);
            SetDirty();
        }
    }

    /// <summary>The part that runs use.</summary>
    public TEnum CurrentSelected
    {
        get => State.selected;
        set => SetSelected(value);
    }

    /// <summary>What the player chose, which may be <see cref="RandomID"/>.</summary>
    public TEnum Selected => IsPickRandomly ? RandomID : CurrentSelected;

    public IVehiclePart CurrentSelectedData => GetSelected();

    protected abstract BaseCollectionState<TEnum> State { get; }

    /// <summary>Builds or gives the entries, in catalogue order.</summary>
    protected abstract IEnumerable<TData> Catalogue { get; }

    protected VehicleSystemStateV3 ServiceState => serviceState ?? throw new NotInitializedException(AnalyticsTag);

    /// <summary>Called with the new state after every load.</summary>
    public virtual void Initialize(VehicleSystemStateV3 state)
    {
        serviceState = state;
        database = new(Catalogue.Select(entry => KeyValuePair.Create(entry.DatabaseID, entry)));
    }

    /// <summary>Never fails: an id outside the catalogue is logged and gives the fallback part.</summary>
    public TData Get(TEnum id)
    {
        if (database.TryGetValue(ServedBy(id), out var entry))
            return entry;

        LogMissing(id);
        return database.GetValueOrDefault(FallbackID) ?? database[FreeUnlockedItems[0]];
    }

    public TData GetSelected() => Get(CurrentSelected);

    public virtual bool IsUnlocked(TEnum id) => State.Contains(id);

    public bool HasSeenItem(TEnum id) => !State.newItemList.Contains(id);

    public bool IsPremium(TEnum id) => database[id].Category == VehicleCategory.Premium;

    public abstract bool IsHidden(TEnum id);

    /// <summary>Whether the id is in the catalogue and not hidden.</summary>
    public bool IsAccessible(TEnum id) => database.ContainsKey(id) && !IsHidden(id);

    /// <returns>False when the part is owned already, or is not in the catalogue.</returns>
    public bool Unlock(TEnum id, bool select)
    {
        if (State.Contains(id))
            return false;

        if (!database.ContainsKey(id))
        {
            this.LogError($"{AnalyticsTag} {id} is not in the catalogue and cannot be unlocked");
            return false;
        }

        State.list.Add(id);
        State.newItemList.Add(id);
        if (select)
            SetSelected(id);
        SetDirty();
        HandleUnlock(id, select);
        OnUnlocked?.Invoke();
        OnUnlockedID?.Invoke(id);
        return true;
    }

    /// <summary>Unlocks the part as a prize, after which a random selection holds still for one run.</summary>
    public bool UnlockThroughReward(TEnum id)
    {
        var unlocked = Unlock(id, select: false);
        IgnorePickRandomly |= unlocked;
        return unlocked;
    }

    /// <summary>Selects the part without asking whether it is owned.</summary>
    public bool SetSelected(TEnum id)
    {
        State.newItemList.Remove(id);
        State.selected = id;
        OnSelectedChanged?.Invoke();
        SetDirty();
        return true;
    }

    /// <summary>Under random selection, moves on to another owned part. No event is raised.</summary>
    public void TrySelectRandom()
    {
        // Drawn anew at every run, the part need not outlive a kill.
        if (IgnorePickRandomly)
            IgnorePickRandomly = false;
        else if (State.PickRandom())
            ServiceState.SetDirty();
    }

    public void MarkAsVisited()
    {
        if (HasUserVisited)
            return;

        State.hasUserVisited = true;
        SetDirty();
    }

    /// <summary>Promises the part for when the player is back, as after following a link.</summary>
    public void CacheDelayedUnlock(TEnum id)
    {
        State.cachedDelayedUnlock = id;
        SetDirty();
    }

    public void TryUnlockDelayedUnlock()
    {
        if (State.cachedDelayedUnlock.Equals(InvalidID))
            return;

        Unlock(State.cachedDelayedUnlock, select: false);
        CacheDelayedUnlock(InvalidID);
    }

    /// <summary>Runs once a part is owned, before anyone is told.</summary>
    protected virtual void HandleUnlock(TEnum id, bool select)
    {
    }

    /// <summary>The id whose entry stands for this one, which has none of its own.</summary>
    protected virtual TEnum ServedBy(TEnum id) => id;

    protected virtual void LogMissing(TEnum id) =>
        DevLog.LogError(
            AnalyticsService.LogCategory, $"{id} missing during initialization, returning {FallbackID} data instead");

    // Every change that comes this way is one that the player sees, a draw, an unlock or a choice, and so is kept at once.
    private void SetDirty()
    {
        ServiceState.SetDirty();
        Core.SaveNow();
    }
}
