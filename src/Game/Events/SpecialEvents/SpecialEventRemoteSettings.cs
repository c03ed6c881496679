using System.Globalization;
using SkarvoAnalytics;

namespace Game.SpecialEvents;

/// <summary>
/// The remote override of the ticket cap and the refill interval: a list such as "cap:8,timer:20", each value in force
/// only when above 0.
/// </summary>
public sealed class SpecialEventRemoteSettings
{
    public const string RemoteKey = "racemode";
    public const int RemoteVersion = 1;
    public const string CapToken = "cap";
    public const string TimerToken = "timer";

    public int ticketCap;
    public int ticketRefillMinutes;

    /// <summary>The delivered override; none when nothing was delivered.</summary>
    public static SpecialEventRemoteSettings? TryParse() =>
        GARemoteSettings.Find(RemoteKey, RemoteVersion) is { Version: RemoteVersion } entry ? Parse(entry.Data) : null;

    /// <summary>Reads the tokens; one that is not a name, one colon and a whole number above 0 is passed over.</summary>
    public static SpecialEventRemoteSettings Parse(string text)
    {
        var settings = new SpecialEventRemoteSettings();
        foreach (var token in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (token.Split(':') is not [var name, var value]
                || !int.TryParse(value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                || number <= 0)
                continue;

            switch (name.Trim())
            {
                case CapToken:
                    settings.ticketCap = number;
                    break;
                case TimerToken:
                    settings.ticketRefillMinutes = number;
                    break;
            }
        }

        return settings;
    }
}
