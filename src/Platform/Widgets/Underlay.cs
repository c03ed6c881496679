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
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    private static Held? whole, start;
    private static List<CanvasPass.Entry> entries = [], drawnEntries = [];
    private static Node? lastChanged;

    private static Held Whole => whole ??= new Held();

    private static Held Start => start ??= new Held();

    /// <summary>Draws the canvases over a hidden world, through the held pictures.</summary>
    /// <param name="background">What the window is cleared to.</param>
    public static void Draw(Painter painter, SKColor background)
    {
        var veil = Veil.Topmost();
        var print = new Fingerprint();
        print.Add(painter.Size);
        print.Add((ulong)(uint)background);
        entries.Clear();
        CanvasPass.Add(veil, restsMotion: veil is not null, entries, ref print);
        var end = print.Value;
        print.AddIdentity(veil);
        if (!Whole.Picture.IsDrawn || print.Value != Whole.Print)
            Redraw(painter, background, veil, (end, print.Value));

        Whole.Picture.Show(painter.Canvas, Copy);
        if (veil is not null)
            CanvasPass.Run(painter, start: veil);
    }

    /// <summary>
    /// Lets the held pictures go, when the world is drawn again or the game ends: they are native memory, or the GPU's,
    /// that a game left to the finalizer would hold after its window has gone.
    /// </summary>
    public static void Release()
    {
        whole?.Picture.Dispose();
        start?.Picture.Dispose();
        start?.Cut = null;
        lastChanged = null;
        entries.Clear();
        drawnEntries.Clear();
    }

    private static void Redraw(Painter painter, SKColor background, Node? veil, (ulong End, ulong Whole) print)
    {
        var (target, size, interpolation) = (painter.Canvas, painter.Size, painter.Interpolation);
        var changed = FirstChanged(out var wholeEndsThere);
        if (changed > 0)
        {
            var node = entries[changed].Node;
            if (wholeEndsThere)
            {
                (start, whole) = (whole, start);
                Start.Cut = node;
            }
            else if (!StartHoldsAllBefore(changed))
                DrawStart(painter, background, size, interpolation, until: node);
            else if (Start.Cut != node && node == lastChanged)
                ExtendStart(painter, size, interpolation, until: node);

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
        (entries, drawnEntries) = (drawnEntries, entries);
        painter.Begin(target, size, interpolation);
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
        while (same < count && entries[same] == drawnEntries[same])
            same++;

        // Where the sums before an entry agree, only which node comes there has changed.
        if (same < count && entries[same].Before == drawnEntries[same].Before)
            return same;
        if (same == drawnEntries.Count && same < entries.Count && entries[same].Before == Whole.End)
        {
            wholeEndsThere = true;
            return same;
        }

        return Math.Max(0, Math.Min(same, entries.Count) - 1);
    }

    private static bool StartHoldsAllBefore(int changed) =>
        Start.Picture.IsDrawn && Start.Index(entries) is var cut and >= 0 && cut <= changed &&
        entries[cut].Before == Start.Print;

    private static void DrawStart(Painter painter, SKColor background, Vector2 size, float interpolation, Node until)
    {
        painter.Begin(Start.Picture.Begin(painter.Canvas, size, background), size, interpolation);
        CanvasPass.Run(painter, end: until);
        Start.Picture.End();
        Start.Cut = until;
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
        public ulong Print { get; set; }

        /// <summary>The sum of the entries alone, without where they stop.</summary>
        public ulong End { get; set; }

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
