/*
 * Gives a test class a host whose boot callback builds a new core from what CreateSetup returns.
 * The boot runs within the constructor and again at each relaunch, so references to services taken
 * before a relaunch belong to the earlier core. Saved reads an entry back from storage, and
 * RelaunchWith plants one for the next boot to load.
 */
using System.Text;
using CoreInitialization;
using Nolu.Analytics;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.ScriptableObjectCollections;
using Nolu.UserConsent;

namespace Nolu.Tests;

/// <summary>
/// A headless game whose core runs consent, analytics and whatever a test class adds, at every launch.
/// </summary>
public abstract class ServiceFixture : IDisposable
{
    /// <summary>
    /// This reaches the overridden CreateSetup before the constructor body of the derived class has
    /// run; its field initialisers already have.
    /// </summary>
    protected ServiceFixture() => Host = new HeadlessHost(new HeadlessOptions { Boot = Boot });

    protected HeadlessHost Host { get; }

    protected static UserConsentService Consent => Core.RequireService<UserConsentService>();

    protected static AnalyticsService Analytics => Core.RequireService<AnalyticsService>();

    protected virtual IEnumerable<IAnalyticsPlatform> Adapters => [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual Setup CreateSetup() => new();

    /// <summary>Saves, and gives what the handler with that key stored.</summary>
    protected static string Saved(string key)
    {
        Core.Running.Save();
        return Core.Running.SaveManager.Storage.GetObject<SaveDataWrapper>(key)?.data ?? "";
    }

    /// <summary>
    /// The entry is Base64 of UTF-8 XML; GetString keeps a byte order mark, so it is trimmed here.
    /// </summary>
    protected static string SavedXml(string key) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(Saved(key))).TrimStart('\uFEFF');

    /// <summary>Boots again with this as the stored entry of the key.</summary>
    protected void RelaunchWith(string key, string data, int version = 1)
    {
        var save = Core.Running.SaveManager;
        // The planted entry is set after the full save, which could write the same key over it,
        // and reaches storage before the host goes down.
        save.SaveGame();
        save.Storage.SetObject(key, new SaveDataWrapper { data = data, version = version });
        save.Storage.Save();
        Host.Kill();
        Host.Relaunch();
    }

    private void Boot()
    {
        var setup = CreateSetup();
        SceneManager.Root.AddChild(new CoreBehaviour(new Core(new CoreSettings { encrypted = false })
        {
            ServiceCreators =
            [
                new UserConsentServiceCreator(new UserConsentSettings()),
                new Supplied(new AnalyticsService(Adapters)),
                .. setup.Services,
            ],
            Collections = new CollectionsResource(setup.Collections),
            Listeners = setup.Listeners,
        }));
    }

    protected sealed class Setup
    {
        public ServiceCreator[] Services { get; init; } = [];

        public BaseScriptableObjectCollection[] Collections { get; init; } = [];

        public CoreInitializedEventListener[] Listeners { get; init; } = [];
    }

    /// <summary>
    /// Hands over a service that already exists, for one built with arguments such as the adapters.
    /// </summary>
    private sealed class Supplied(IWexaService service) : ServiceCreator
    {
        public override IWexaService CreateService() => service;
    }
}
