using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Hosting;

/// <summary>How this machine answers a request for an advert.</summary>
public enum AdvertMode
{
    /// <summary>Only the adverts that the player asks for.</summary>
    Rewarded,

    /// <summary>The banner and paced interstitials too.</summary>
    All,
    Unavailable,
    Failing,
}

/// <summary>How this machine answers a purchase: the store is a stand-in that takes no money.</summary>
public enum PurchaseMode
{
    /// <summary>A dialog asks the player how the purchase ends.</summary>
    Ask,
    Approve,
    Cancel,
    Pending,
    Fail,
}

/// <summary>What the player sets in <c>settings.yaml</c>: how the outside services behave on this machine.</summary>
public sealed record LocalSettings : IValidatableObject
{
    public const string FileName = "settings.yaml";

    private const string DefaultText = """
        # Skarvo reads this file when it starts. Delete it to get the defaults back.

        # Where to ask for the time: a host, optionally with a port. Empty means never ask.
        timeServer: pool.ntp.org

        # Whether this machine's clock counts while no time server has answered.
        # With false, everything that depends on the date waits for the server.
        trustDeviceClock: true

        # A folder for the cloud save, such as one that is synced between your machines. Empty means none.
        cloudFolder: ""

        # Adverts are riding tips; none comes from the network.
        #   rewarded     only those that you ask for
        #   all          a banner and adverts between runs too
        #   unavailable  there never is one
        #   failing      each one fails
        adverts: rewarded

        # Whether a note in the window's corner follows each advert between runs, for testing: true or false.
        interstitialIndicator: false

        # Purchases take no money: a stand-in store answers them.
        #   ask      a dialog asks how each one ends
        #   approve  each one goes through at once
        #   cancel   each one is cancelled
        #   pending  each one waits for a payment that never comes
        #   fail     each one fails
        purchases: ask

        """;

    /// <summary>The running game's settings.</summary>
    public static LocalSettings Current => Engine.Host.Settings;

    /// <summary>A host, optionally with a port. Empty means that the network is never used.</summary>
    public string TimeServer { get; init => field = value?.Trim() ?? ""; } = "pool.ntp.org";

    public bool TrustDeviceClock { get; init; } = true;

    /// <summary>Empty means signed out.</summary>
    public string CloudFolder { get; init => field = value?.Trim() ?? ""; } = "";

    public AdvertMode Adverts { get; init; }

    /// <summary>Whether a note in a corner follows each advert between runs: asked for, then shown or not.</summary>
    public bool InterstitialIndicator { get; init; }

    public PurchaseMode Purchases { get; init; }

    /// <summary>Reads the file in a data folder, writing the commented defaults first if there is none.</summary>
    /// <exception cref="ContentException">The file is not valid.</exception>
    public static LocalSettings LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            AtomicFile.WriteText(path, DefaultText);
        return ContentLoader.ParseOrDefault<LocalSettings>(File.ReadAllText(path), path) ?? new LocalSettings();
    }

    // Otherwise a mistyped server would switch the time off without a word.
    IEnumerable<ValidationResult> IValidatableObject.Validate(ValidationContext validationContext)
    {
        if (TimeServer.Length > 0 && !NetworkAddress.TryParse(TimeServer, defaultPort: 123, out _, out _))
        {
            yield return new ValidationResult(
                $"'{ContentException.Excerpt(TimeServer)}' is not a host with an optional port, such as pool.ntp.org or 192.168.1.2:123.",
                [nameof(TimeServer)]);
        }
    }
}
