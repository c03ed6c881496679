using SDL;
using Skarvo.Desktop.Hosting;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Storage;
using static SDL.SDL3;

namespace Skarvo.Desktop.Windowing;

/// <summary>
/// Draws on the CPU into memory that the X server shares where it can, and otherwise into the window's own pixels, or
/// into a copy where those have another format.
/// </summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private readonly PixelSurface surface = new();
    private readonly SharedPixels? shared;
    private SDL_Surface* copy;

    public CpuPresenter(int width, int height)
    {
        // Otherwise SDL would try to put these pixels on the screen with the GL that just failed.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "x11" ? "0" : "");
        Window = GameWindow.Create(width, height, 0);
        if (Window is null)
            throw DesktopException.FromSdl("The window could not be opened");
        shared = SharedPixels.TryOpen(Window);
    }

    public SDL_Window* Window { get; }
    public string Name => "the CPU";

    public void Present(int width, int height, float interpolation)
    {
        if (shared?.Take(width, height) is var (pixels, rowBytes))
        {
            surface.Draw(pixels, width, height, rowBytes, interpolation);
            Preferences.WaitUntilDurable();
            shared.Show();
            return;
        }

        var screen = SDL_GetWindowSurface(Window);
        if (screen is null)
            throw DesktopException.FromSdl("The window cannot be drawn to");

        var target = screen->format is Format or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 ? screen : CopyOf(screen);
        surface.Draw(target->pixels, target->w, target->h, target->pitch, interpolation);
        if (target != screen)
            SDL_BlitSurface(target, null, screen, null);
        Preferences.WaitUntilDurable();
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        surface.Dispose();
        shared?.Dispose();
        SDL_DestroySurface(copy);
        SDL_DestroyWindow(Window);
    }

    private SDL_Surface* CopyOf(SDL_Surface* screen)
    {
        if (copy is null || (copy->w, copy->h) != (screen->w, screen->h))
        {
            SDL_DestroySurface(copy);
            copy = SDL_CreateSurface(screen->w, screen->h, Format);
        }

        return copy is not null ? copy : throw DesktopException.FromSdl("There is no memory for the picture");
    }
}
