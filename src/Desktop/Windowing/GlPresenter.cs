using SDL;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Drawing;
using static SDL.SDL3;

namespace Skarvo.Desktop.Windowing;

/// <summary>Draws through a GL context.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private readonly SDL_GLContextState* context;
    private readonly GlSurface surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GlSurface surface)
    {
        Window = window;
        this.context = context;
        this.surface = surface;
    }

    public SDL_Window* Window { get; }
    public string Name => "GL";

    /// <summary>Null on a machine without a usable GL.</summary>
    public static GlPresenter? TryOpen(int width, int height, bool verticalSync)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = GameWindow.Create(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && GlSurface.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } surface)
        {
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
            return new GlPresenter(window, context, surface);
        }

        EngineLog.Warning($"There is no usable GL: {SDL_GetError()}");
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    public void Present(int width, int height, float interpolation)
    {
        surface.Draw(width, height, interpolation);
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}
