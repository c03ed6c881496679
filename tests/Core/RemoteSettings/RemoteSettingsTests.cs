/*
 * Checks the base controller for remote settings through Provider, a subclass whose fetch and text
 * the tests choose. A request runs Provider's fetch, and the base class then tells subscribers of
 * success or of a reason for failure, which Listen writes into heard. Typed reads and remote
 * records both go through the single Text value. The options object is shared with the provider,
 * so a test can still change it after construction.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Nolu.RemoteSettings;

namespace Nolu.Tests.RemoteSettings;

public sealed class RemoteSettingsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly BaseRemoteSettingsOptions options = new();
    private readonly Provider provider;
    private readonly List<string> heard = [];

    public RemoteSettingsTests()
    {
        provider = new Provider(options);
        provider.Initialize();
        Listen();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The second request starts no fetch, and the late subscriber is told at once. After the
    /// restart a new fetch runs, yet heard stays at two, so the earlier subscriptions no longer
    /// apply.
    /// </summary>
    [Fact]
    public void A_fetch_happens_once_until_a_restart_and_late_subscribers_hear_of_it()
    {
        provider.RequestUpdate();
        provider.RequestUpdate();
        Listen();
        Assert.Equal(["ok", "ok"], heard);

        provider.Restart();
        provider.RequestUpdate();
        Assert.Equal((2, 2), (provider.Fetches, heard.Count));
    }

    [Fact]
    public void Time_outs_are_retried_before_one_is_reported()
    {
        // The limit may be a fraction: one and two time-outs lie below 2.5, and the third passes
        // it and is reported.
        options.allowedTimeoutAttempts = 2.5f;
        // Never finishes within the test, so only the token can end an attempt.
        provider.Fetch = token => MainThread.Delay(TimeSpan.FromHours(1), token);

        provider.RequestUpdate();
        host.Run(14);
        Assert.Empty(heard);

        host.Run(2);
        Assert.Equal((3, "TimedOut"), (provider.Fetches, Assert.Single(heard)));
    }

    [Fact]
    public void A_provider_that_throws_fails_the_fetch()
    {
        // Thrown inside an async method, so it reaches the base class through the task, and the
        // success report after it is skipped.
        provider.Fetch = _ => throw new IOException();

        provider.RequestUpdate();

        Assert.Equal((RemoteSettingsStatus.Error, "Error"), (provider.RemoteSettingsStatus, Assert.Single(heard)));
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void Numbers_are_read_the_same_in_every_culture()
    {
        // In this culture the point groups digits, so parsing "1.5" by it would give 15 instead of
        // 1.5.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        provider.Text = "1.5";

        Assert.Equal((true, 1.5f), (provider.TryGetValue("key", out float number), number));
        Assert.False(provider.TryGetValue("key", out int _));
        Assert.Contains("key: key invalid Int32 data:'1.5'", Assert.Single(host.TakeErrors()).Message);
    }

    /// <summary>
    /// The authored speed is 1. Only 7 passes SanityCheck; a negative speed, a null record and
    /// broken JSON leave the authored data alone and log an error on each of the two requests.
    /// </summary>
    [Theory]
    [InlineData("""{ "speed": 7 }""", 7, 0)]
    [InlineData("""{ "speed": -1 }""", 1, 2)]
    [InlineData("null", 1, 2)]
    [InlineData("{", 1, 2)]
    public void Only_a_sound_record_replaces_the_authored_one_and_only_once(string text, int speed, int errors)
    {
        var asset = new TuningAsset();
        options.RemoteConfigListeners.Add(asset);
        // Lets the second request fetch again, which shows that the same record does not count as
        // new twice and that a bad one is reported each time.
        options.fetchOnlyOnce = false;
        options.Follow(provider);
        provider.Text = text;

        provider.RequestUpdate();
        provider.RequestUpdate();

        Assert.Equal((speed, false, errors), (asset.Data.speed, asset.IsNewData, host.TakeErrors().Count));
    }

    private void Listen() => provider.Subscribe(() => heard.Add("ok"), reason => heard.Add(reason.ToString()));

    private sealed class Tuning : IRemoteConfig
    {
        public int speed = 1;

        public string FieldName => "tuning";

        public bool SanityCheck() => speed > 0;
    }

    private sealed class TuningAsset : BaseRemoteConfig<Tuning>;

    private sealed class Provider(BaseRemoteSettingsOptions options) : BaseRemoteSettingsController(options)
    {
        public Func<CancellationToken, Task> Fetch { get; set; } = _ => Task.CompletedTask;

        public int Fetches { get; private set; }

        public string? Text { get; set; }

        public override bool IsInitialized => true;

        /// <summary>
        /// Answers any key with the same text; a null Text means that the key is missing.
        /// </summary>
        public override bool TryGetString(string key, [NotNullWhen(true)] out string? remoteString) =>
            (remoteString = Text) is not null;

        protected override void OnInitialize() { }

        protected override void OnRestart() { }

        protected override void OnDisable() { }

        protected override async Task OnRequestRemoteSettings(CancellationToken cancellationToken)
        {
            // Counted before the wait, so attempts that time out or throw are included.
            Fetches++;
            await Fetch(cancellationToken);
            ReportRequestSuccess(RemoteSettingsStatus.Updated);
        }
    }
}
