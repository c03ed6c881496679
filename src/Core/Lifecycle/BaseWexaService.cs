using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Nolu.Lifecycle;

/// <summary>A service that is its own creator.</summary>
public abstract class BaseWexaService : ServiceCreator, IWexaService
{
    /// <summary>The service's name, and the key of its save entry when it has one.</summary>
    public abstract string ServiceKey { get; }

    public virtual bool IsInitialized { get; protected set; }

    public override IWexaService CreateService() => this;

    public virtual void Initialize() => IsInitialized = true;

    public virtual void Disable() => IsInitialized = false;
}

/// <summary>A service with authored settings.</summary>
public abstract class BaseWexaService<TSettings>(TSettings settings) : BaseWexaService
{
    public TSettings Settings { get; protected set; } = settings;
}

/// <summary>
/// A service with saved state. The state arrives after every service has been initialised, through
/// <see cref="CreateNewSaveData"/> or <see cref="LoadSaveDataWrapper"/>; only then does it count as initialised.
/// </summary>
public abstract class BaseWexaService<TSaveData, TSettings>(TSettings settings)
    : BaseWexaService<TSettings>(settings), ISaveDataHandler
    where TSaveData : WexaSaveData, new()
{
    private TSaveData? state;
    private bool isDirty;

    /// <exception cref="NotInitializedException">The save is not loaded, or the core has shut down.</exception>
    public TSaveData State
    {
        get => state ?? throw new NotInitializedException($"The state of {ServiceKey} is not loaded.");
        protected set => state = value;
    }

    public override bool IsInitialized => base.IsInitialized && state is not null;

    /// <summary>A service that raises this overrides <see cref="HandleUpgrade"/>.</summary>
    public virtual int ServiceSaveVersion => 1;

    protected ISaveDataHandler SaveDataHandler => this;

    string ISaveDataHandler.SaveDataKey => ServiceKey;

    int ISaveDataHandler.SaveDataVersion => ServiceSaveVersion;

    bool ISaveDataHandler.IsDirtySaveData
    {
        get => isDirty || HasUnstoredChanges;
        set => isDirty = value;
    }

    /// <summary>True while the stored form, which follows more than the state, has moved on since it was written.</summary>
    protected virtual bool HasUnstoredChanges => false;

    public override void Initialize()
    {
        Core.Running.SaveManager.RegisterSaveGameHandler(this);
        base.Initialize();
    }

    public override void Disable() => state = null;

    public virtual void CreateNewSaveData()
    {
        state = new TSaveData();
        state.Initialize(this);
        isDirty = true;
    }

    public virtual string? GetSaveData() => SaveDataHandler.IsDirtySaveData ? Serialize() : null;

    /// <summary>Always ends with a state: a missing or unreadable entry gives a new one.</summary>
    public virtual void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        state = this.ReadState(loaded, HandleUpgrade, Deserialize);
        if (state is null)
            CreateNewSaveData();
        else
            state.Initialize(this);
    }

    public virtual void ReloadSaveDataWrapper(SaveDataWrapper? loaded) => LoadSaveDataWrapper(loaded);

    /// <summary>Converts an entry of an older version; null when it cannot be read.</summary>
    protected virtual TSaveData? HandleUpgrade(SaveDataWrapper loaded) =>
        throw new NotImplementedException("HandleUpgrade is not implemented!");

    /// <summary>Encodes the state as it is stored.</summary>
    protected virtual string Serialize() => SerializationUtility.SerializeToBase64(State);

    /// <summary>Decodes an entry of the current version; null when it cannot be read.</summary>
    protected virtual TSaveData? Deserialize(string data) =>
        SerializationUtility.DeserializeFromBase64<TSaveData>(data);
}

/// <summary>A service with saved state that is reached through a static instance from its initialisation on.</summary>
public abstract class BaseWexaService<TSaveData, TSettings, TInstance>(TSettings settings)
    : BaseWexaService<TSaveData, TSettings>(settings)
    where TSaveData : WexaSaveData, new()
    where TInstance : BaseWexaService<TSaveData, TSettings, TInstance>
{
    private static TInstance? instance;

    public static bool HasInstance => instance is not null;

    public static TInstance Instance
    {
        get => instance ?? throw new NotInitializedException($"{typeof(TInstance).Name} is not running.");
        protected set => instance = value;
    }

    public override void Initialize()
    {
        instance = (TInstance)this;
        base.Initialize();
    }
}
