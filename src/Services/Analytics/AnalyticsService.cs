using Nolu.Lifecycle;
using Nolu.UserConsent;

namespace Nolu.Analytics;

/// <summary>
/// The framework's analytics hub. It counts sessions and play time, follows the GDPR consent, and while tracking
/// forwards events to its adapters, of which there may be none. List it after the <see cref="UserConsentService"/>.
/// </summary>
public sealed class AnalyticsService : IWexaService
{
    public const string LogCategory = "Analytics";
    public const string PropertiesSaveKey = "AnalyticsProperties";

    /// <summary>
    /// The share of a price that is left after the store's cut, for adapters that report net revenue.
    /// </summary>
    public const double RevenueCorrection = 0.7;

    private readonly AnalyticsHandler handler;
    private readonly PlayTimeTracker playTimeTracker;
    private UserConsentService? userConsentService;

    public AnalyticsService(IEnumerable<IAnalyticsPlatform> platforms)
        : this(new AnalyticsSettings(), platforms)
    {
    }

    public AnalyticsService(AnalyticsSettings settings, IEnumerable<IAnalyticsPlatform> platforms)
    {
        ArgumentNullException.ThrowIfNull(settings);
        handler = new AnalyticsHandler(settings, platforms);
        StandardEvents = new StandardEvents(this);
        StandardProperties = new StandardProperties(this);
        playTimeTracker = new PlayTimeTracker(handler, StandardProperties);
    }

    public StandardEvents StandardEvents { get; }

    public StandardProperties StandardProperties { get; }

    public bool IsInitialized => StandardProperties.IsLoaded;

    /// <summary>While this is off, events, properties and purchases are dropped, not queued.</summary>
    public bool IsTracking { get; private set; }

    public int SessionCount => StandardProperties.SessionCount;

    public void Initialize()
    {
        userConsentService = Core.GetService<UserConsentService>();
        userConsentService?.ConsentChanged += OnConsentChanged;
        Core.Running.SaveManager.RegisterSaveGameHandler(StandardProperties);
    }

    public void Disable()
    {
        StandardProperties.Unload();
        IsTracking = false;
    }

    /// <summary>May be called before the save is loaded; the adapters are then started when it arrives.</summary>
    public void StartTracking()
    {
        IsTracking = true;
        if (!IsInitialized)
            return;

        CheckForNewSession();
        handler.InitializePlatforms();
        FollowConsent();
        if (StandardProperties.IsFirstSession)
            StandardEvents.SendFirstVersion();
    }

    /// <summary>Stops forwarding. The adapters' own collection keeps following the consent.</summary>
    public void StopTracking()
    {
        if (!IsInitialized)
            return;

        IsTracking = false;
        FollowConsent();
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, object>? data, Platform targets)
    {
        if (IsTracking)
            handler.SendEvent(name, data, targets);
    }

    public void SetProperty(string name, object value, Platform targets)
    {
        if (IsTracking)
            handler.SetProperty(name, value, targets);
    }

    public void SendPurchaseEvent(PurchaseEventData purchaseData)
    {
        if (IsTracking)
            handler.SendPurchaseEvent(purchaseData, StandardEventsConfig.PurchasesTarget);
    }

    public void SetTrackingState(bool state, Platform targets) => handler.SetTrackingStates(state, targets);

    public void SetStoppedPlatforms(Platform stopPlatforms) => handler.SetStoppedPlatforms(stopPlatforms);

    public bool CheckForNewSession() => StandardProperties.CheckForNewSession();

    public void OnSaveLoaded()
    {
        if (IsTracking)
            StartTracking();
    }

    /// <summary>Call once a frame to have play time counted.</summary>
    public void UpdatePlayTime(float deltaTime)
    {
        if (IsInitialized)
            playTimeTracker.Update(deltaTime);
    }

    private void OnConsentChanged(ConsentTypes consentType)
    {
        if (consentType == ConsentTypes.GDPR)
            FollowConsent();
    }

    private void FollowConsent() =>
        SetTrackingState(userConsentService?.GdprAccepted == ConsentStatus.Accepted, Platform.All);
}
