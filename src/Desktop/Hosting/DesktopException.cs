using static SDL.SDL3;

namespace Skarvo.Desktop.Hosting;

/// <summary>The machine cannot give the game something that it needs. The message is meant for the player.</summary>
public sealed class DesktopException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Adds the reason that the last failed SDL call left.</summary>
    internal static DesktopException FromSdl(string what) => new($"{what}: {SDL_GetError()}");
}
