using CoreInitialization;
using Nolu.Clock;
using Nolu.Logging;
using Nolu.SaveSystem;
using Nolu.ScriptableObjectCollections;

namespace Nolu.Lifecycle;

/// <summary>
/// The heart of the framework: it initialises the collections and the services, loads the save, drives them every
/// frame and shuts them down. One runs at a time.
/// </summary>
public sealed class Core(CoreSettings settings)
{
    internal const string LogCategory = "Core";

    private static Action? onInitialized;

    private ServiceLocator? services;
    private bool isSaveAsked;

    /// <summary>
    /// Runs an action once: now when the core is initialised, else once it has started or restarted. Adding and
    /// removing are safe from any thread; the actions run on the thread that starts the core.
    /// </summary>
    public static event Action OnInitialized
    {
        add
        {
            if (Instance is { IsInitialized: true })
                value();
            else
                Exchange(ref onInitialized, queued => queued + value);
        }
        remove => Exchange(ref onInitialized, queued => queued - value);
    }

    /// <summary>Raised after the last save, when the services are disabled.</summary>
    public event Action? OnShutdown;

    /// <summary>The core between the start of its initialisation and its shutdown, else null.</summary>
    public static Core? Instance { get; private set; }

    /// <summary><see cref="Instance"/>, for code that cannot go on without it.</summary>
    public static Core Running => Instance ?? throw new NotInitializedException("Core instance could not be found!");

    /// <summary>The services, in the order in which they are created, initialised and loaded.</summary>
    public IReadOnlyList<ServiceCreator> ServiceCreators { get; init; } = [];

    public CollectionsResource Collections { get; init; } = new();

    public IReadOnlyList<CoreInitializedEventListener> Listeners { get; init; } = [];

    public SaveGameManager SaveManager { get; } = new(settings);

    public InitializationState State { get; private set; }

    public bool IsInitialized => State == InitializationState.Initialized;

    public bool CanInitialize => State is InitializationState.NotInitialized or InitializationState.ShutDown;

    public ITrustedTime? TrustedTime { get; private set; }

    public bool TimeConfidenceHigh => TrustedTime?.ConfidenceIsHigh ?? false;

    public DateTime CurrentTimeUtc => TrustedTime?.UtcNow ?? DeviceClock.UtcNow;

    /// <summary>The first running service that is a <typeparamref name="T"/>; else null, after a log line.</summary>
    public static T? GetService<T>()
        where T : class => GetService<T>(typeof(T));

    public static T? GetService<T>(Type serviceType)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(serviceType);
        if (Instance?.services is { } running)
            return (T?)running.GetService(serviceType);

        DevLog.LogError(
            LogCategory, Instance is null ? "Core instance could not be found!" : "Core has not been initialized!");
        return null;
    }

    /// <summary><see cref="GetService{T}()"/>, for code that cannot go on without the service.</summary>
    public static T RequireService<T>()
        where T : class => GetService<T>() ?? throw new NotInitializedException($"{typeof(T).Name} is not running.");

    /// <summary>Restarts the services and reads the stored save again, dropping what has not been written.</summary>
    public static void Restart()
    {
        var core = Running;
        core.SaveManager.EnableSaveGame = false;
        core.State = InitializationState.Restarting;
        core.services?.RestartServices();
        core.SaveManager.Reload();
        core.SaveManager.EnableSaveGame = true;
        RunQueuedActions();
        core.State = InitializationState.Initialized;
    }

    public void SetTrustedTime(ITrustedTime? timeSystem) => TrustedTime = timeSystem;

    /// <summary>Starts up. When a step throws, the core stays initialising and so never saves.</summary>
    public void Initialize()
    {
        settings.stackTraceVerbosity.Apply();
        if (Instance is not null && Instance != this)
        {
            DevLog.LogError(LogCategory, "A different Core already exists! This is crazy!");
            return;
        }

        if (!CanInitialize)
        {
            DevLog.LogWarning(
                LogCategory, "Core has already been initialized! Ignoring additional call to Initialize.");
            return;
        }

        State = InitializationState.Initializing;
        Instance = this;
        SaveManager.OnSaved -= ForgetAsk;
        SaveManager.OnSaved += ForgetAsk;
        SaveManager.Initialize();
        Collections.Initialize();
        services = new ServiceLocator(ServiceCreators);
        services.Initialize();
        SaveManager.CreateOrLoadSaveData(skipReload: true);
        foreach (var listener in Listeners)
            listener.OnInitialize(this);
        RunQueuedActions();
        State = InitializationState.Initialized;
    }

    /// <summary>Adds a service to the running ones without initialising it.</summary>
    public void AddService(IWexaService service) =>
        (services ?? throw new NotInitializedException("Core has not been initialized!")).AddService(service);

    /// <summary>
    /// Asks that what has changed be saved with this frame, as whatever pays, spends, draws or claims must be. The save
    /// is made as the frame ends, once however often it was asked for, and a save made meanwhile answers the ask. Its
    /// write runs beside the next frame, and is on the disk before the frame that shows the change. Without a running
    /// core, or while saving is off, nothing is saved.
    /// </summary>
    public static void SaveNow() => Instance?.isSaveAsked = true;

    /// <summary>Saves when the core is initialised. An error is logged and goes no further.</summary>
    public void Save()
    {
        if (!IsInitialized)
            return;

        try
        {
            SaveManager.SaveGame();
        }
        catch (Exception error)
        {
            DevLog.LogException(LogCategory, error);
        }
    }

    /// <summary>Makes the save that <see cref="SaveNow"/> asked for since the last save, if any was.</summary>
    internal void SaveIfAsked()
    {
        if (!isSaveAsked || !IsInitialized)
            return;

        // Asked for while saving was off, it is not made later either: what was loaded again or deleted meanwhile
        // must not be written back.
        isSaveAsked = false;
        if (SaveManager.EnableSaveGame)
            Save();
    }

    internal void OnUpdate()
    {
        services?.UpdateServices();
        if (IsInitialized)
            SaveManager.HandleAutoSave();
    }

    internal void Shutdown()
    {
        State = InitializationState.ShuttingDown;
        services?.DisableServices();
        SaveManager.OnShutdown();
        OnShutdown?.Invoke();
        Instance = null;
        State = InitializationState.ShutDown;
    }

    private void ForgetAsk() => isSaveAsked = false;

    private static void RunQueuedActions()
    {
        // An action may queue another.
        while (Interlocked.Exchange(ref onInitialized, null) is { } queued)
            queued();
    }

    /// <summary>Stores the change of a multicast value without a lock: tried again when another thread came first.</summary>
    private static void Exchange(ref Action? field, Func<Action?, Action?> change)
    {
        var seen = Volatile.Read(ref field);
        while (true)
        {
            var found = Interlocked.CompareExchange(ref field, change(seen), seen);
            if (ReferenceEquals(found, seen))
                return;

            seen = found;
        }
    }
}
