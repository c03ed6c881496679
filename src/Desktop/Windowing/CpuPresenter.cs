using SDL;
using Skarvo.Desktop.Hosting;
using Skarvo.Platform.Devices;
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

    // A picture drawn with fewer pixels than the window has, and the shared memory that it is stretched over.
    private SDL_Surface* reduced;
    private SDL_Surface* wrapped;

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
        var (drawnWidth, drawnHeight) = Display.ScaledSize(width, height, Display.ResolutionScale);
        var reduced = drawnWidth < width || drawnHeight < height ? Reduced(drawnWidth, drawnHeight) : null;
        if (reduced is not null)
            surface.Draw(reduced->pixels, reduced->w, reduced->h, reduced->pitch, interpolation);

        if (shared?.Take(width, height) is var (pixels, rowBytes))
        {
            if (reduced is null)
                surface.Draw(pixels, width, height, rowBytes, interpolation);
            else
                Stretch(reduced, Wrap(pixels, width, height, rowBytes));
            Preferences.WaitUntilDurable();
            shared.Show();
            return;
        }

        var screen = SDL_GetWindowSurface(Window);
        if (screen is null)
            throw DesktopException.FromSdl("The window cannot be drawn to");

        if (reduced is not null)
        {
            Stretch(reduced, screen);
        }
        else
        {
            var target = screen->format is Format or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 ? screen : CopyOf(screen);
            surface.Draw(target->pixels, target->w, target->h, target->pitch, interpolation);
            if (target != screen)
                SDL_BlitSurface(target, null, screen, null);
        }

        Preferences.WaitUntilDurable();
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        surface.Dispose();
        shared?.Dispose();
        SDL_DestroySurface(copy);
        SDL_DestroySurface(reduced);
        SDL_DestroySurface(wrapped);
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

    /// <summary>Memory to draw a smaller picture in, kept while its size does not change.</summary>
    private SDL_Surface* Reduced(int width, int height)
    {
        if (reduced is null || (reduced->w, reduced->h) != (width, height))
        {
            SDL_DestroySurface(reduced);
            reduced = SDL_CreateSurface(width, height, Format);
        }

        return reduced is not null ? reduced : throw DesktopException.FromSdl("There is no memory for the picture");
    }

    /// <summary>The shared memory as a surface to stretch onto, kept while the memory does not change.</summary>
    private SDL_Surface* Wrap(nint pixels, int width, int height, int rowBytes)
    {
        if (wrapped is null || (wrapped->pixels, wrapped->w, wrapped->h, wrapped->pitch) != (pixels, width, height, rowBytes))
        {
            SDL_DestroySurface(wrapped);
            wrapped = SDL_CreateSurfaceFrom(width, height, Format, pixels, rowBytes);
        }

        return wrapped is not null ? wrapped : throw DesktopException.FromSdl("The picture cannot be shown");
    }

    /// <summary>
    /// Stretches the smaller picture over the whole target, smoothly. SDL does it a good deal faster on the processor
    /// than drawing the picture as an image would.
    /// </summary>
    private static void Stretch(SDL_Surface* picture, SDL_Surface* target)
    {
        if (!SDL_BlitSurfaceScaled(picture, null, target, null, SDL_ScaleMode.SDL_SCALEMODE_LINEAR))
            throw DesktopException.FromSdl("The picture cannot be stretched over the window");
    }
}
