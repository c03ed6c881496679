/*
 * Turns the source's JSON text into keys and texts that callers look up here. Initializing,
 * restarting and requesting all go through AskSource, which has a ready source raise its update,
 * so OnSourceUpdated is the one place where content is parsed and stored. Content that is rejected
 * there leaves the earlier data in place.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Nolu.Logging;
using Nolu.RemoteSettings;
using Skarvo.Platform.Outside;

namespace Game.Foundation.RemoteConfig;

/// <summary>Reads the source's content, a JSON object of texts, whenever the source says that it has changed.</summary>
public sealed class GARemoteSettingsController : BaseRemoteSettingsController
{
    private readonly IRemoteConfigSource source;
    private Dictionary<string, string?>? data;

    public GARemoteSettingsController(GARemoteSettingsOptions options, IRemoteConfigSource source)
        : base(options)
    {
        this.source = source;
        options.Initialize();
        options.RemoteSettings.Initialize();
    }

    public override bool IsInitialized => true;
    public override bool HasData => data is not null;

    /// <summary>The last content that was accepted.</summary>
    public string LastKnownRemoteConfigData { get; private set; } = "";

    public override IEnumerable<string> GetKeys() => data?.Keys ?? Enumerable.Empty<string>();

    public override bool TryGetString(string key, [NotNullWhen(true)] out string? remoteString)
    {
        // A key whose JSON value is null counts as not found, though GetKeys still lists it.
        remoteString = data?.GetValueOrDefault(key);
        return remoteString is not null;
    }

    protected override void OnInitialize()
    {
        // Subscribed before asking, so that an update raised by AskSource is heard.
        source.Updated += OnSourceUpdated;
        AskSource();
    }

    protected override void OnRestart() => AskSource();

    protected override void OnDisable() => source.Updated -= OnSourceUpdated;

    protected override Task OnRequestRemoteSettings(CancellationToken cancellationToken)
    {
        AskSource();
        return Task.CompletedTask;
    }

    private void AskSource()
    {
        if (source.IsReady)
            source.RaiseUpdated();
    }

    private void OnSourceUpdated()
    {
        if (!source.IsReady)
        {
            ReportRequestFailed(RemoteSettingsStatus.Invalid);
            return;
        }

        var content = source.Content;
        Dictionary<string, string?>? parsed;
        try
        {
            parsed = JsonConvert.DeserializeObject<Dictionary<string, string?>>(content);
        }
        catch (JsonException)
        {
            DevLog.LogWarning(REMOTE_CATEGORY, "failed to parse config: " + content);
            return;
        }

        // The JSON texts null and {} both end here, the first parsed as null and the second as an
        // empty dictionary.
        if (parsed is not { Count: > 0 })
        {
            ReportRequestFailed(RemoteSettingsStatus.Error);
            return;
        }

        (data, LastKnownRemoteConfigData) = (parsed, content);
        // Comes after the data and its text are replaced, so that whoever reacts to the report
        // reads the new values.
        ReportRequestSuccess(RemoteSettingsStatus.Updated);
    }
}
