using Nolu.Lifecycle;
using Nolu.Serialization;

namespace Nolu.SaveSystem;

/// <summary>A save handler that is not a service. These are registered, loaded and saved before any service.</summary>
public abstract class ScriptableObjectSaveHandler : ISaveDataHandler, IInitialize
{
    public abstract string SaveDataKey { get; }

    public abstract int SaveDataVersion { get; }

    public virtual bool IsDirtySaveData { get; set; }

    public abstract void Initialize();

    public abstract void CreateNewSaveData();

    public abstract string? GetSaveData();

    public abstract void LoadSaveDataWrapper(SaveDataWrapper? loaded);

    public abstract void ReloadSaveDataWrapper(SaveDataWrapper? loaded);

    public abstract void Shutdown();
}

/// <summary>
/// A save handler with one state object. Unlike a service's, a new state is not written until it changes.
/// </summary>
public abstract class ScriptableObjectSaveHandler<TStateClass> : ScriptableObjectSaveHandler
    where TStateClass : WexaSaveData, new()
{
    private TStateClass? state;

    /// <exception cref="NotInitializedException">The save is not loaded, or the core has shut down.</exception>
    public TStateClass State
    {
        get => state ?? throw new NotInitializedException($"The state of {SaveDataKey} is not loaded.");
        protected set => state = value;
    }

    public bool HasState => state is not null;

    public void SetDirty() => IsDirtySaveData = true;

    public override void Shutdown() => state = null;

    public override void CreateNewSaveData()
    {
        state = new TStateClass();
        state.Initialize(this);
    }

    public override string? GetSaveData() => IsDirtySaveData ? Serialize() : null;

    /// <summary>Always ends with a state: a missing or unreadable entry gives a new one.</summary>
    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        if (this.ReadState(loaded, HandleUpgrade, Deserialize) is { } stored)
        {
            state = stored;
            state.Initialize(this);
        }
        else
        {
            CreateNewSaveData();
        }
    }

    public override void ReloadSaveDataWrapper(SaveDataWrapper? loaded) => LoadSaveDataWrapper(loaded);

    protected virtual string Serialize() => SerializationUtility.SerializeToBase64(State);

    protected virtual TStateClass? Deserialize(string data) =>
        SerializationUtility.DeserializeFromBase64<TStateClass>(data);

    /// <summary>Converts an entry of an older version; null when it cannot be read.</summary>
    protected virtual TStateClass? HandleUpgrade(SaveDataWrapper loaded) =>
        throw new NotImplementedException("HandleUpgrade is not implemented!");
}
