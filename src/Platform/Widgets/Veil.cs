namespace Skarvo.Platform.Widgets;

/// <summary>
/// Marks a widget that lies over the whole window and lets what is beneath it show dimly, as a popup's dimmer does.
/// What is drawn before the topmost veil is kept as one picture, which is shown again for as long as all that it was
/// drawn from stays the same, so that a popup's frames cost little more than the popup.
/// </summary>
public sealed class Veil : UIComponent
{
    private static readonly List<Veil> Active = [];

    /// <summary>The veil that is drawn last, if any is shown.</summary>
    internal static Node? Topmost()
    {
        (Node Node, int Canvas)? topmost = null;
        foreach (var veil in Active)
        {
            var canvas = IndexOf(CanvasOf(veil.Node));
            if (canvas >= 0 && (topmost is not { } other || IsDrawnAfter((veil.Node, canvas), other)))
                topmost = (veil.Node, canvas);
        }

        return topmost?.Node;
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);

    private static UICanvas? CanvasOf(Node node)
    {
        for (var root = node; root is not null; root = root.Parent)
        {
            if (root.Widget is { IsCanvasRoot: true })
                return root.Get<UICanvas>();
        }

        return null;
    }

    private static bool IsDrawnAfter((Node Node, int Canvas) veil, (Node Node, int Canvas) other)
    {
        if (veil.Canvas != other.Canvas)
            return veil.Canvas > other.Canvas;

        // Within one canvas, parents come before their children and earlier siblings before later ones.
        var (mine, theirs) = (veil.Node, other.Node);
        if (theirs.IsWithin(mine) || mine.IsWithin(theirs))
            return mine.IsWithin(theirs);

        while (!theirs.IsWithin(mine.Parent!))
            mine = mine.Parent!;
        while (theirs.Parent != mine.Parent)
            theirs = theirs.Parent!;

        return mine.SiblingIndex > theirs.SiblingIndex;
    }

    private static int IndexOf(UICanvas? canvas)
    {
        for (var i = 0; i < UICanvas.BackToFront.Count; i++)
        {
            if (UICanvas.BackToFront[i] == canvas)
                return i;
        }

        return -1;
    }
}
