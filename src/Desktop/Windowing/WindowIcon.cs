using SDL;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Drawing;
using static SDL.SDL3;

namespace Skarvo.Desktop.Windowing;

/// <summary>The picture in the title bar and the task bar. It is drawn aside, so that the start never waits.</summary>
internal sealed unsafe class WindowIcon
{
    private const int Side = 256;

    private Task<Picture>? drawing;
    private bool isSettled;

    /// <summary>Call with every picture; the first call begins the drawing.</summary>
    public void ShowWhenDrawn(SDL_Window* window)
    {
        drawing ??= Task.Run(static () => Picture.OfArt("app-icon", Side, Side));
        if (isSettled || !drawing.IsCompleted)
            return;

        isSettled = true;
        if (drawing.Exception is { } fault)
        {
            EngineLog.Warning($"The window has no icon: {fault.GetBaseException().Message}");
            return;
        }

        using var picture = drawing.GetAwaiter().GetResult();
        fixed (byte* pixels = picture.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, Side * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
