using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Widgets;

/// <summary>
/// The picture of what lies beneath the topmost <see cref="Veil"/>, or of all the canvases when no veil is shown. It is
/// drawn again only in a frame in which something that it shows has changed, and then only from the first widget that
/// changed on: what comes before that is held as a second picture, so that a counter, a glow or a popup's entrance
/// over a still page costs what moves and two copies, not the whole page.
/// </summary>
internal static class Underlay
{
    // Mending more than this share of the window costs about as much as drawing the start afresh.
    private const float LargestMending = 0.5f;

    // A held start that stops this many entries short of a change is mended from the whole instead, where it can be:
    // drawn on from the start, they would cost the whole window's pixels once more.
    private const int FewestRedrawnForMending = 16;

    private const int AreaCheckedEvery = 32;

    // In pixels around what a graphic draws, and around a restless widget that must not be mended into.
    private const float MendingMargin = 2;
    private const float RestlessMargin = 16;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    private static Held? whole, start;
    private static WindowPicture? fading;
    private static bool isFadingDrawn;
    private static List<CanvasPass.Entry> entries = [], drawnEntries = [];
    private static Node? lastChanged;
    private static bool restsMotion;

    private static Held Whole => whole ??= new Held();

    private static Held Start => start ??= new Held();

    /// <summary>
    /// The picture that a cover fading over the world is drawn into, whole, before it is laid on. It is drawn in the
    /// memory that held the picture of the whole while the world was hidden, and hands it back once a cover hides the
    /// world again: memory that nothing has been drawn in yet costs the system a millisecond or two to hand out, page by
    /// page, in the very frame in which the world shows again. It is let go after a picture that draws no fade.
    /// </summary>
    public static WindowPicture FadingLayer()
    {
        isFadingDrawn = true;
        return fading ??= new WindowPicture();
    }

    /// <summary>Draws the canvases over a hidden world, through the held pictures.</summary>
    /// <param name="background">What the window is cleared to.</param>
    public static void Draw(Painter painter, SKColor background)
    {
        if (fading is { HasMemory: true } && !Whole.Picture.HasMemory)
            Whole.Picture.TakeMemoryOf(fading);
        isFadingDrawn = false;

        var veil = Veil.Topmost();
        var window = new Fingerprint();
        window.Add(painter.Size);
        window.Add((ulong)(uint)background);
        var print = new CanvasPass.Prints();
        print.Add(window.Value);
        entries.Clear();
        CanvasPass.Add(veil, painter.Size, entries, ref print);
        var end = print.Value;
        var stop = new Fingerprint();
        stop.AddIdentity(veil);
        print.Add(stop.Value);
        // Beneath a veil, a picture that holds a restless widget where it once stood still serves. That a veil comes does
        // not by itself make it stale: a popup that opens over a page whose picture is held draws only the popup.
        restsMotion = veil is not null;
        if (!Whole.Picture.IsDrawn || !Whole.Print.Shows(print.Value, restsMotion))
            Redraw(painter, background, veil, (end, print.Value));

        Whole.Picture.Show(painter.Canvas, Copy);
        if (veil is not null)
            CanvasPass.Run(painter, start: veil);
        EndPicture();
    }

    /// <summary>
    /// Lets the held pictures go as the world is drawn again, all but the memory of the whole, which is kept for the
    /// <see cref="FadingLayer"/>.
    /// </summary>
    public static void Uncover()
    {
        if (whole is { Picture.HasMemory: true } && fading is not { HasMemory: true })
            (fading ??= new WindowPicture()).TakeMemoryOf(whole.Picture);
        ReleaseHeld();
        isFadingDrawn = false;
    }

    /// <summary>Ends a picture, letting the fading layer go unless the picture drew a fade in it.</summary>
    public static void EndPicture()
    {
        if (!isFadingDrawn)
            fading?.Dispose();
    }

    /// <summary>
    /// Lets all the pictures go, when the game ends: they are native memory, or the GPU's, that a game left to the
    /// finalizer would hold after its window has gone.
    /// </summary>
    public static void Release()
    {
        fading?.Dispose();
        ReleaseHeld();
    }

    private static void ReleaseHeld()
    {
        whole?.Picture.Dispose();
        start?.Picture.Dispose();
        start?.Cut = null;
        lastChanged = null;
        restsMotion = false;
        entries.Clear();
        drawnEntries.Clear();
    }

    private static void Redraw(
        Painter painter, SKColor background, Node? veil, (CanvasPass.Sums End, CanvasPass.Sums Whole) print)
    {
        var (target, size, interpolation) = (painter.Canvas, painter.Size, painter.Interpolation);
        var changed = FirstChanged(out var wholeEndsThere);
        var keepsAll = true;
        if (changed > 0)
        {
            var node = entries[changed].Node;
            if (wholeEndsThere)
            {
                keepsAll = Whole.End.ShowsAll(entries[changed].Before);
                (start, whole) = (whole, start);
                Start.Cut = node;
            }
            else if (!StartHoldsAllBefore(changed))
            {
                if (!CutWhole(painter, background, changed, out keepsAll))
                    DrawStart(painter, background, size, interpolation, until: node);
            }
            else if (changed - Start.Index(entries) < FewestRedrawnForMending
                || !CutWhole(painter, background, changed, out keepsAll))
            {
                keepsAll = Start.Print.ShowsAll(entries[Start.Index(entries)].Before);
                if (Start.Cut != node && node == lastChanged)
                    ExtendStart(painter, size, interpolation, until: node);
            }

            Start.Print = entries[Start.Index(entries)].Before;
            lastChanged = node;
        }
        else
        {
            Start.Picture.Forget();
        }

        painter.Begin(Whole.Picture.Begin(target, size, background), size, interpolation);
        if (Start.Picture.IsDrawn)
            Start.Picture.Show(painter.Canvas, Copy);
        CanvasPass.Run(painter, Start.Picture.IsDrawn ? Start.Cut : null, veil);
        Whole.Picture.End();
        (Whole.End, Whole.Print) = print;
        if (!keepsAll)
            ForgetRestlessPlaces();
        (entries, drawnEntries) = (drawnEntries, entries);
        painter.Begin(target, size, interpolation);
    }

    /// <summary>
    /// What was kept from a held picture may show a restless widget where it stood when that was drawn, so that the
    /// sums of all that the pictures show are no longer known: once motion no longer rests, they are drawn again.
    /// </summary>
    private static void ForgetRestlessPlaces()
    {
        for (var i = 0; i < entries.Count; i++)
            entries[i] = entries[i] with { Before = entries[i].Before.WithRestlessPlacesUnknown() };
        Whole.End = Whole.End.WithRestlessPlacesUnknown();
        Whole.Print = Whole.Print.WithRestlessPlacesUnknown();
        Start.Print = Start.Print.WithRestlessPlacesUnknown();
    }

    /// <summary>
    /// The first entry whose part may differ from the held picture of the whole. It may be the first beyond all that
    /// the picture was drawn from, which then holds everything before it.
    /// </summary>
    private static int FirstChanged(out bool wholeEndsThere)
    {
        wholeEndsThere = false;
        if (!Whole.Picture.IsDrawn)
            return 0;

        var same = 0;
        var count = Math.Min(entries.Count, drawnEntries.Count);
        while (same < count && entries[same].Node == drawnEntries[same].Node && Shown(drawnEntries[same], entries[same]))
            same++;

        // Where the sums before an entry agree, only which node comes there has changed.
        if (same < count && Shown(drawnEntries[same], entries[same]))
            return same;
        if (same == drawnEntries.Count && same < entries.Count && Whole.End.Shows(entries[same].Before, restsMotion))
        {
            wholeEndsThere = true;
            return same;
        }

        return Math.Max(0, Math.Min(same, entries.Count) - 1);
    }

    private static bool StartHoldsAllBefore(int changed) =>
        Start.Picture.IsDrawn && Start.Index(entries) is var cut and >= 0 && cut <= changed &&
        Start.Print.Shows(entries[cut].Before, restsMotion);

    private static bool Shown(CanvasPass.Entry drawn, CanvasPass.Entry now) => drawn.Before.Shows(now.Before, restsMotion);

    private static void DrawStart(Painter painter, SKColor background, Vector2 size, float interpolation, Node until)
    {
        painter.Begin(Start.Picture.Begin(painter.Canvas, size, background), size, interpolation);
        CanvasPass.Run(painter, end: until);
        Start.Picture.End();
        Start.Cut = until;
    }

    /// <summary>
    /// Makes the start from the held whole, when all before the change is drawn there just as it is now: only where
    /// what came after it was drawn is the start drawn again, as when a counter over a page begins to count beneath a
    /// popup that has just opened. False, having drawn nothing, when those places are not known or are too many.
    /// </summary>
    /// <param name="keepsAll">
    /// Whether the start shows restless widgets where they stand now, and not where the whole showed them.
    /// </param>
    private static bool CutWhole(Painter painter, SKColor background, int changed, out bool keepsAll)
    {
        // Only a whole whose restless widgets stand where its entries say can be mended around them.
        keepsAll = changed < drawnEntries.Count && drawnEntries[changed].Before.ShowsAll(entries[changed].Before);
        if (changed >= drawnEntries.Count || !drawnEntries[changed].Before.IsKnown
            || !Shown(drawnEntries[changed], entries[changed]))
            return false;

        var size = painter.Size;
        var largest = size.X * size.Y * LargestMending;
        using var mended = new SKRegion();
        for (var i = changed; i < drawnEntries.Count; i++)
        {
            if (drawnEntries[i].Drawn is not { } drawn)
                return false;
            if (drawn.Width <= 0 || drawn.Height <= 0)
                continue;

            var pixels = SKRectI.Intersect(
                PixelsAround(drawn), new SKRectI(0, 0, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
            if ((float)pixels.Width * pixels.Height > largest)
                return false;
            if (!pixels.IsEmpty)
                mended.Op(pixels, SKRegionOperation.Union);

            // A page that changes near its start is given up on early, rather than after all that follows.
            if ((i - changed) % AreaCheckedEvery == AreaCheckedEvery - 1 && AreaOf(mended) > largest)
                return false;
        }

        if (AreaOf(mended) > largest || !keepsAll && !MendRestless(mended, changed, largest))
            return false;

        var (target, interpolation) = (painter.Canvas, painter.Interpolation);
        var canvas = Start.Picture.Begin(target, size, background);
        Whole.Picture.Show(canvas, Copy);
        painter.Begin(canvas, size, interpolation);
        canvas.Save();
        canvas.ClipRegion(mended);
        canvas.Clear(background);
        var until = entries[changed].Node;
        CanvasPass.Run(painter, end: until);
        canvas.Restore();
        Start.Picture.End();
        Start.Cut = until;
        return true;
    }

    /// <summary>
    /// A restless widget may have moved since the whole was drawn, and stays where the whole shows it unless the
    /// mending takes it in. One that lies well clear of what is drawn again may stay; one that comes near it is drawn
    /// again whole, where it stood and where it stands, as is one that comes near such a one: half drawn again, it would
    /// show in two places. One that springs or pulses as it rests is not always where its last place says, hence the
    /// margin. False, when a place is not known or the mending grows too large.
    /// </summary>
    private static bool MendRestless(SKRegion mended, int changed, float largest)
    {
        var grew = true;
        while (grew)
        {
            grew = false;
            for (var i = 0; i < changed; i++)
            {
                if (!entries[i].IsRestless && !drawnEntries[i].IsRestless)
                    continue;

                var (then, now) = (drawnEntries[i].Drawn, entries[i].Drawn);
                if (then is not { } was || now is not { } stands)
                    return false;
                if (!Touches(mended, was) && !Touches(mended, stands))
                    continue;

                var before = PixelsAround(was.Inflated(RestlessMargin));
                var after = PixelsAround(stands.Inflated(RestlessMargin));
                if (mended.Contains(before) && mended.Contains(after))
                    continue;

                mended.Op(before, SKRegionOperation.Union);
                mended.Op(after, SKRegionOperation.Union);
                grew = true;
            }

            if (AreaOf(mended) > largest)
                return false;
        }

        return true;
    }

    /// <summary>The pixels of a region, each counted once however many of its parts cover it.</summary>
    private static long AreaOf(SKRegion region)
    {
        using var parts = region.CreateRectIterator();
        var area = 0L;
        while (parts.Next(out var part))
            area += (long)part.Width * part.Height;
        return area;
    }

    private static bool Touches(SKRegion region, Rect drawn) =>
        drawn.Width > 0 && drawn.Height > 0 && region.Intersects(PixelsAround(drawn.Inflated(RestlessMargin)));

    /// <summary>Whole pixels, and more on each side for the soft edges and the padding of images.</summary>
    private static SKRectI PixelsAround(Rect drawn)
    {
        var (min, max) = (drawn.Min - new Vector2(MendingMargin), drawn.Max + new Vector2(MendingMargin));
        return new SKRectI(
            (int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>A change that goes on further along moves the held start up to it, past what stayed the same.</summary>
    private static void ExtendStart(Painter painter, Vector2 size, float interpolation, Node until)
    {
        painter.Begin(Start.Picture.Resume(), size, interpolation);
        CanvasPass.Run(painter, Start.Cut, until);
        Start.Picture.End();
        Start.Cut = until;
    }

    private sealed class Held
    {
        public WindowPicture Picture { get; } = new();

        /// <summary>The sum of what the picture was drawn from, or, for the start, of all that it holds.</summary>
        public CanvasPass.Sums Print { get; set; }

        /// <summary>The sums of the entries alone, without where they stop.</summary>
        public CanvasPass.Sums End { get; set; }

        /// <summary>The node before which the start stops.</summary>
        public Node? Cut { get; set; }

        public int Index(List<CanvasPass.Entry> order)
        {
            for (var i = 0; i < order.Count; i++)
            {
                if (order[i].Node == Cut)
                    return i;
            }

            return -1;
        }
    }
}
