namespace Skarvo.Platform.Widgets;

/// <summary>
/// Promises that its widget paints the whole window opaquely. The world is not drawn while such a widget is in full
/// view, which without a GPU halves the cost of a menu.
/// </summary>
public sealed class WorldCover : UIComponent
{
    private static readonly List<WorldCover> Active = [];

    public static bool IsWorldHidden => Active.Exists(static cover => cover.Widget.AlphaInHierarchy >= 1);

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
