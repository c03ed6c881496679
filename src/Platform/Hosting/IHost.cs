using Skarvo.Platform.Audio;

namespace Skarvo.Platform.Hosting;

/// <summary>What the engine needs of the machine that it runs on.</summary>
public interface IHost
{
    string DataFolder { get; }
    LocalSettings Settings { get; }
    DateTime UtcNow { get; }
    TimeZoneInfo TimeZone { get; }

    /// <summary>Time since the game began, stalls and sleep included.</summary>
    TimeSpan Elapsed { get; }

    /// <summary>Null when the game runs silent.</summary>
    IAudioOutput? Audio { get; }

    /// <summary>Strengths are from 0 to 1.</summary>
    void Rumble(float low, float high, float seconds);

    /// <summary>Hands an address to the system's opener and tells whether it took it.</summary>
    bool OpenLink(Uri address);

    /// <summary>Tells the host that the player would not notice a slow frame now.</summary>
    void UseQuietMoment()
    {
    }
}
