using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// Draws on a surface in memory through a recording, which is then played into the surface's pixels a band of rows at
/// a time, on several cores at once. Without a GPU the pixels are the dearest part of a picture, and what can be shared
/// out: the recording is cheap, and it holds images, paints and text as they were when drawn. Each band draws the whole
/// recording clipped to its own rows, in the surface's own coordinates, so that the picture is the one that drawing
/// straight gives, but for a soft edge that a clip rounds a step the other way here and there. A surface on a GPU is
/// drawn straight, as is any where the machine has a core or two.
/// </summary>
internal sealed class BandedDrawing : IDisposable
{
    // Past this, waking more cores costs more than the rows that each is spared.
    private const int MostDrawers = 4;

    // A page's detail gathers in its middle, so the rows are cut finer than one band to a core, and each core takes the
    // next band left until none is: an even cut would leave the cores with the top and the bottom waiting.
    private const int BandsPerDrawer = 3;

    /// <summary>How many cores draw a picture at once, unless told otherwise; with one, it is drawn straight.</summary>
    public static readonly int Drawers = Math.Clamp(Environment.ProcessorCount - 1, 1, MostDrawers);

    // The surfaces behind the recordings under way, the innermost last, as a picture drawn within another asks for the
    // pixel format of the one that it will be laid on. What a fault left here goes with the game.
    private static readonly List<(SKCanvas Recording, SKSurface Target)> UnderWay = [];

    private readonly SKPictureRecorder recorder = new();
    private readonly SKPixmap pixels = new();
    private readonly Drawer[] drawers;
    private readonly ManualResetEventSlim drawn = new();

    // A host may draw into two pictures in turn, the one shown while the other is drawn.
    private Memory? latest, previous;
    private SKSurface? target;
    private SKPicture? recording;

    // Past the last band but for a drawing under way, so that a drawer that runs late finds nothing to draw.
    private int bandsTaken = int.MaxValue / 2;
    private int bandsDrawn;
    private Exception? failure;

    /// <param name="cores">How many cores draw at once, the main thread among them.</param>
    public BandedDrawing(int? cores = null) =>
        drawers = Enumerable.Range(0, cores ?? Drawers).Select(index => new Drawer(this, index)).ToArray();

    private int Bands => drawers.Length * BandsPerDrawer;

    /// <summary>
    /// The surface that a canvas draws on, straight or through the recording of a banded drawing under way; null for a
    /// canvas of neither kind.
    /// </summary>
    public static SKSurface? SurfaceOf(SKCanvas canvas)
    {
        for (var i = UnderWay.Count - 1; i >= 0; i--)
        {
            if (UnderWay[i].Recording == canvas)
                return UnderWay[i].Target;
        }

        return canvas.Surface;
    }

    /// <summary>
    /// Gives the canvas to draw on until <see cref="End"/>: a recording, or the surface's own where it is drawn
    /// straight. Whatever the surface's own canvas was given before is drawn already.
    /// </summary>
    public SKCanvas Begin(SKSurface surface)
    {
        Abandon();
        if (drawers.Length == 1 || surface.Context is not null || !surface.PeekPixels(pixels))
            return surface.Canvas;

        target = surface;
        var now = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        if (latest?.Pixels != now)
        {
            if (previous?.Pixels != now)
            {
                previous?.Dispose();
                previous = new Memory(now, surface.SurfaceProperties, drawers.Length);
            }

            (latest, previous) = (previous, latest);
        }

        var canvas = recorder.BeginRecording(new SKRect(0, 0, now.Info.Width, now.Info.Height), useRTree: true);
        UnderWay.Add((canvas, surface));
        return canvas;
    }

    /// <summary>Draws what was recorded since <see cref="Begin"/> into the surface's pixels, if anything was.</summary>
    /// <exception cref="InvalidOperationException">When a band could not be drawn.</exception>
    public void End()
    {
        if (target is null)
            return;

        Forget();
        recording = recorder.EndRecording();
        try
        {
            (bandsDrawn, failure) = (0, null);
            drawn.Reset();

            // Last, so that a drawer that takes a band finds this drawing's recording and memory.
            Interlocked.Exchange(ref bandsTaken, -1);
            for (var i = 1; i < drawers.Length; i++)
                drawers[i].Enlist();

            // Only the bands are waited for, not the drawers: one that the thread pool has not started yet, behind
            // other work, finds none left, and this thread will have drawn them.
            drawers[0].DrawBands();
            drawn.Wait();
        }
        finally
        {
            recording.Dispose();
            recording = null;
        }

        if (failure is { } fault)
            throw new InvalidOperationException("A band of the picture could not be drawn.", fault);
    }

    public void Dispose()
    {
        Abandon();
        latest?.Dispose();
        previous?.Dispose();
        recorder.Dispose();
        pixels.Dispose();
        drawn.Dispose();
    }

    /// <summary>Drops the recording of a drawing that a fault left unfinished.</summary>
    private void Abandon()
    {
        if (target is null)
            return;

        Forget();
        recorder.EndRecording().Dispose();
    }

    private void Forget()
    {
        if (UnderWay.FindLastIndex(drawing => drawing.Target == target) is var index and >= 0)
            UnderWay.RemoveAt(index);
        target = null;
    }

    /// <summary>Draws one band through the drawer's own surface, and tells once all are drawn.</summary>
    private void Draw(int band, int drawer)
    {
        try
        {
            var memory = latest!;
            var (canvas, size) = (memory.Surfaces[drawer].Canvas, memory.Pixels.Info.Size);
            var rows = (size.Height + Bands - 1) / Bands;
            canvas.Save();
            canvas.ClipRect(new SKRectI(0, band * rows, size.Width, Math.Min(size.Height, (band + 1) * rows)));
            canvas.DrawPicture(recording);
            canvas.Restore();
        }
        catch (Exception fault)
        {
            Interlocked.CompareExchange(ref failure, fault, null);
        }
        finally
        {
            if (Interlocked.Increment(ref bandsDrawn) == Bands)
                drawn.Set();
        }
    }

    /// <summary>Memory drawn in, with a surface over all of it for each drawer to draw into it through.</summary>
    private sealed class Memory : IDisposable
    {
        public Memory(
            (nint Address, SKImageInfo Info, int RowBytes) pixels, SKSurfaceProperties properties, int drawers)
        {
            Pixels = pixels;
            Surfaces = Enumerable.Range(0, drawers)
                .Select(_ => SKSurface.Create(pixels.Info, pixels.Address, pixels.RowBytes, properties)
                    ?? throw new InvalidOperationException($"Cannot draw to {pixels.Info.Size}."))
                .ToArray();
        }

        public (nint Address, SKImageInfo Info, int RowBytes) Pixels { get; }

        public SKSurface[] Surfaces { get; }

        public void Dispose()
        {
            foreach (var surface in Surfaces)
                surface.Dispose();
        }
    }

    /// <summary>
    /// Draws bands that no other drawer has taken, until none is left. It is queued on the thread pool at most once at
    /// a time, so that no two threads draw through its surface.
    /// </summary>
    private sealed class Drawer(BandedDrawing owner, int index) : IThreadPoolWorkItem
    {
        private int isQueued;

        /// <summary>Queues it, unless still queued or drawing: it may then take this drawing's bands too.</summary>
        public void Enlist()
        {
            if (Interlocked.Exchange(ref isQueued, 1) == 0)
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void DrawBands()
        {
            for (var band = Interlocked.Increment(ref owner.bandsTaken); band < owner.Bands;
                 band = Interlocked.Increment(ref owner.bandsTaken))
                owner.Draw(band, index);
        }

        public void Execute()
        {
            DrawBands();
            Volatile.Write(ref isQueued, 0);
        }
    }
}
