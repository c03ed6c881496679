using SDL;
using Skarvo.Desktop.Hosting;
using Skarvo.Platform.Devices;
using static SDL.SDL3;

namespace Skarvo.Desktop.Windowing;

/// <summary>The game's one window.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float DefaultAspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const int FallbackHeight = 960;
    private const int MinimumSide = 240;
    private const float StandardDpi = 96;
    private const string NoDisplay = "Skarvo has no display to open a window on";

    private readonly IPresenter presenter;
    private readonly WindowIcon icon = new();

    public GameWindow((int Width, int Height)? size, bool verticalSync)
    {
        // A click that brings the window forward is also a touch.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw DesktopException.FromSdl(NoDisplay);
        if (SDL_GetCurrentVideoDriver() == "offscreen" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new DesktopException($"{NoDisplay}.");

        var (width, height) = size ?? FittedSize();
        presenter = (IPresenter?)GlPresenter.TryOpen(width, height, verticalSync) ?? new CpuPresenter(width, height);
        SDL_SetWindowMinimumSize(Handle, MinimumSide, MinimumSide);
        SDL_ShowWindow(Handle);
    }

    public string Renderer => presenter.Name;

    /// <summary>Whether typing arrives as text, with the system's input methods.</summary>
    public bool AcceptsText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    private SDL_Window* Handle => presenter.Window;

    /// <summary>
    /// Shows the message, fitted to a box, and returns once the box is closed. Where there is no display, or the box
    /// cannot open, it says why on the error stream, beside the message written there already.
    /// </summary>
    public static void ShowError(string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.Name, BoxText.Fit(message), null))
            Console.Error.WriteLine($"The message could not be shown in a box: {SDL_GetError()}");
    }

    /// <summary>Makes a hidden window, or gives null.</summary>
    public static SDL_Window* Create(int width, int height, SDL_WindowFlags flags) => SDL_CreateWindow(
        Application.Name,
        width,
        height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>Tells the engine the size in pixels.</summary>
    public void ReportSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height))
            Display.Resize(width, height);

        var screen = SDL_GetDisplayForWindow(Handle);
        var mode = SDL_GetCurrentDisplayMode(screen);
        // Systems tell no physical density, only the scale that they apply over a standard 96 to the inch.
        var scale = SDL_GetDisplayContentScale(screen);
        Display.DescribeScreen(mode is null ? 0 : (int)(mode->w * mode->pixel_density), scale > 0 ? scale * StandardDpi : 0);
    }

    /// <summary>From the system's coordinates to the engine's: real pixels, y up.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, Display.Height - y * density);
    }

    /// <summary>Full screen is borderless, in the desktop's own display mode.</summary>
    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Present(float interpolation)
    {
        presenter.Present(Display.Width, Display.Height, interpolation);
        icon.ShowWhenDrawn(Handle);
    }

    /// <summary>
    /// Sleeps out the rest of the display's refresh when presenting came back early, as it does without a working
    /// vertical sync or behind other windows.
    /// </summary>
    public void WaitForDisplay(TimeSpan spent)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        var rate = Math.Max(mode is null ? 0 : mode->refresh_rate, Time.FramesPerSecond);
        var refresh = TimeSpan.FromSeconds(1.0 / rate);

        // Nearly a whole refresh means that the display did the waiting.
        if (spent < refresh * 0.85)
            SDL_DelayNS((ulong)(refresh - spent).TotalNanoseconds);
    }

    public void Dispose() => presenter.Dispose();

    private static (int Width, int Height) FittedSize()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Min(usable.h, usable.w / DefaultAspect) * ShareOfDisplay
            : FallbackHeight;
        return ((int)(height * DefaultAspect), (int)height);
    }
}
