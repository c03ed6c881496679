using Skarvo.Platform.Widgets;
using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>The default frame buffer of the thread's current GL context.</summary>
public sealed class GlSurface : Surface
{
    /// <summary>What the GL context must be created with.</summary>
    public const int StencilBits = 8;

    private const long CacheBytes = 96 << 20;

    private readonly GRGlInterface gl;
    private readonly GRContext context;
    private GRBackendRenderTarget? frameBuffer;
    private SKSurface? surface;

    private GlSurface(GRGlInterface gl, GRContext context)
    {
        this.gl = gl;
        this.context = context;
        context.SetResourceCacheLimit(CacheBytes);
    }

    /// <summary>Gives nothing when the current context cannot be drawn to.</summary>
    /// <param name="loader">Finds a GL function by its name.</param>
    public static GlSurface? TryCreate(Func<string, nint> loader)
    {
        // Some loaders answer every name, and an EGL stub crashes when it is called on another kind of context.
        var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : loader(name));
        if (gl is not null && GRContext.CreateGl(gl) is { } context)
            return new GlSurface(gl, context);

        gl?.Dispose();
        return null;
    }

    /// <summary>Draws the game; the host then swaps the buffers.</summary>
    /// <param name="interpolation">How far from the last frame but one (0) to the last (1) the world is shown.</param>
    /// <param name="scale">The share of the pixels along each side that the picture is drawn with, before it is stretched.</param>
    public void Draw(int width, int height, float interpolation = 1, float scale = 1)
    {
        if (surface is null || frameBuffer?.Size != new SKSizeI(width, height))
            surface = WrapFrameBuffer(width, height);

        DrawGame(surface, width, height, interpolation, scale);
        context.Flush();
    }

    public override void Dispose()
    {
        // The held pictures of the pages live on this context and go before it.
        Underlay.Release();
        base.Dispose();
        surface?.Dispose();
        frameBuffer?.Dispose();
        context.Dispose();
        gl.Dispose();
    }

    private SKSurface WrapFrameBuffer(int width, int height)
    {
        surface?.Dispose();
        frameBuffer?.Dispose();
        var format = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        frameBuffer = new GRBackendRenderTarget(width, height, 0, StencilBits, format);
        return SKSurface.Create(context, frameBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"GL cannot draw to a window of {width} × {height}.");
    }
}
