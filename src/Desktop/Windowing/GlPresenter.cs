using SDL;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Storage;
using static SDL.SDL3;

namespace Skarvo.Desktop.Windowing;

/// <summary>Draws through a GL context.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    public const string KeepEmulatedVariable = "SKARVO_EMULATED_GL";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];

    private readonly SDL_GLContextState* context;
    private readonly GlSurface surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GlSurface surface)
    {
        Window = window;
        this.context = context;
        this.surface = surface;
    }

    /// <summary>Whether an emulated GL is to be used all the same; the probe is then not needed.</summary>
    public static bool KeepsEmulated => Environment.GetEnvironmentVariable(KeepEmulatedVariable) == "1";

    public SDL_Window* Window { get; }
    public string Name => "GL";

    /// <summary>
    /// Null on a machine without a usable GL, and where GL is only emulated on the processor: there, drawing on the
    /// CPU directly gives the same pictures as fast for half the processor time, and leaves the other cores alone.
    /// <see cref="GlProbe"/> tells that apart before GL is loaded here. <see cref="KeepEmulatedVariable"/> set to 1
    /// keeps even an emulated GL, so that this path can be tried without a graphics card.
    /// </summary>
    public static GlPresenter? TryOpen(int width, int height, bool verticalSync)
    {
        var keepsEmulated = KeepsEmulated;
        if (!keepsEmulated && GlProbe.Renderer() is { } probed && IsEmulated(probed))
            return Declined(probed);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = GameWindow.Create(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && GlProbe.CurrentRenderer() is { } renderer && IsEmulated(renderer) && !keepsEmulated)
        {
            Declined(renderer);
        }
        else if (context is not null && GlSurface.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } surface)
        {
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
            return new GlPresenter(window, context, surface);
        }
        else
        {
            EngineLog.Warning($"There is no usable GL: {SDL_GetError()}");
        }

        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    private static GlPresenter? Declined(string renderer)
    {
        EngineLog.Info($"GL is emulated by {renderer}, so the CPU draws instead.");
        return null;
    }

    /// <summary>Mesa's and the system's own rasterisers, which run on the processor.</summary>
    private static bool IsEmulated(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public void Present(int width, int height, float interpolation)
    {
        surface.Draw(width, height, interpolation, Display.ResolutionScale);
        Preferences.WaitUntilDurable();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}
