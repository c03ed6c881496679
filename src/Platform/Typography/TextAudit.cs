using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Typography;

/// <summary>Finds the texts on screen that a player could not read in full.</summary>
public static class TextAudit
{
    private const float Slack = 1;

    // A line's box is higher than its letters; this share of the size, above and below, is empty.
    private const float Air = 0.2f;

    // Points across and down a text of a list at which to ask what lies over it.
    private const int CoverSamples = 6;

    /// <returns>One line for each fault.</returns>
    public static List<string> Faults(float smallestSize)
    {
        var labels = SceneManager.FindAll<Label>()
            .Where(label => label is { IsActiveAndEnabled: true, Shown.Length: > 0, Widget.AlphaInHierarchy: > 0 })
            .ToList();
        var faults = labels.Select(label => FaultOf(label, smallestSize)).OfType<string>().ToList();

        // What lies under a popup or a bar, or is scrolled out of view, is not in the way of anything.
        var inView = labels.Where(label => label.IsReachable).Select(label => (label, Ink: VisibleInk(label))).ToList();
        foreach (var (index, (label, ink)) in inView.Index())
        {
            faults.AddRange(inView.Skip(index + 1)
                .Where(other => other.Ink.Overlaps(ink) && ink.Height > 0 && other.Ink.Height > 0)
                .Select(other => $"{Describe(label)} overlaps {Describe(other.label)}"));
        }

        return faults;
    }

    private static string? FaultOf(Label label, float smallestSize)
    {
        if (label.Overflows)
            return $"{Describe(label)} does not fit its {label.Widget.Width:0} × {label.Widget.Height:0}";

        if (label.FittedSize < smallestSize - 0.01f)
            return $"{Describe(label)} is only {label.FittedSize:0.#} high";

        return IsCutOff(label) ? $"{Describe(label)} is cut off" : null;
    }

    private static bool IsCutOff(Label label)
    {
        var ink = InkOf(label).Inflated(-Slack);
        var clips = ClipsAround(label).ToList();
        return !clips.Exists(clip => clip.ClipsPassingContent || clip.Node.Get<ScrollView>() is not null)
            && clips.Select(clip => clip.CanvasRect).Append(Screen.WindowRect)
                .Any(bounds => !bounds.Contains(ink.Min) || !bounds.Contains(ink.Max));
    }

    private static Rect VisibleInk(Label label)
    {
        var ink = ClipsAround(label).Aggregate(InkOf(label), (ink, clip) =>
        {
            var min = Vector2.Max(ink.Min, clip.CanvasRect.Min);
            return new Rect(min, Vector2.Min(ink.Max, clip.CanvasRect.Max) - min);
        });
        return ClipsAround(label).FirstOrDefault(clip => clip.Node.Get<ScrollView>() is not null) is { } list
            ? Uncovered(ink, list)
            : ink;
    }

    /// <summary>
    /// The rows of what a list holds, such as a text, that nothing fixed over the list hides, such as a bar that the list
    /// scrolls on under.
    /// </summary>
    internal static Rect Uncovered(Rect ink, Widget list)
    {
        if (ink.Width <= 0 || ink.Height <= 0)
            return ink;

        var shown = Enumerable.Range(0, CoverSamples + 1)
            .Select(row => ink.Min.Y + (ink.Height * row / CoverSamples))
            .Where(y => Enumerable.Range(0, CoverSamples + 1).Any(column =>
                HitTest.At(new Vector2(ink.Min.X + (ink.Width * column / CoverSamples), y)) is not { } hit
                || hit.Node.IsWithin(list.Node)))
            .ToList();
        return shown.Count == 0
            ? new Rect(ink.Min, Vector2.Zero)
            : new Rect(new Vector2(ink.Min.X, shown.Min()), new Vector2(ink.Width, shown.Max() - shown.Min()));
    }

    /// <summary>The box of a label's letters on the canvas, without the air above and below them.</summary>
    internal static Rect InkOf(Label label)
    {
        var air = label.FittedSize * Air;
        return new Insets(Top: air, Bottom: air).Shrink(label.TextRect).Transformed(label.Node.LocalToWorld);
    }

    private static IEnumerable<Widget> ClipsAround(Label label)
    {
        for (var above = label.Widget.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                yield return above;
        }
    }

    private static string Describe(Label label) => $"\"{label.Shown}\" ({label.Node})";
}
