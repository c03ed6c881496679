namespace Skarvo.Desktop.Hosting;

/// <summary>How to open the window. The defaults are a player's; the benchmark sets the rest.</summary>
public sealed record DesktopOptions
{
    /// <summary>Null means the user's data folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null means 9:16, fitted to the display.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    public bool VerticalSync { get; init; } = true;

    /// <summary>The sounds are made and mixed as ever, but go to no loudspeaker.</summary>
    public bool IsMuted { get; init; }

    /// <summary>Null means a different game every time.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Whether what this start compiles is kept in the data folder, for the next start of the program to compile ahead.
    /// Another program that opens the window would record its own methods there.
    /// </summary>
    public bool CompilesAhead { get; init; } = true;
}
