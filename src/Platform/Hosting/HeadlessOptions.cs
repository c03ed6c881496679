using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Hosting;

/// <summary>The world that a headless game finds. With the same options and inputs it plays the same.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public DateTime UtcNow { get; init; } = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>In pixels.</summary>
    public (int Width, int Height) WindowSize { get; init; } = (720, 1280);

    /// <summary>Offline unless changed.</summary>
    public LocalSettings Settings { get; init; } = new() { TimeServer = "" };

    /// <summary>A folder that the caller owns. Null means a temporary one, which goes with the host.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Called to begin the game, at the first launch and at every relaunch.</summary>
    public Action? Boot { get; init; }

    /// <summary>Sees every atomic write of every launch, to cut it short or fail it. Null is a sound disk.</summary>
    public IWriteFaults? WriteFaults { get; init; }

    /// <summary>
    /// Whether a save's write may run beside the frames that follow, as in a window, until a picture is drawn or the
    /// game ends. Otherwise it is on the disk before the call that made it returns.
    /// </summary>
    public bool WritesOverlapFrames { get; init; }

    /// <summary>The first value of <see cref="HeadlessHost.ToleratesErrors"/>.</summary>
    public bool ToleratesErrors { get; init; }
}
