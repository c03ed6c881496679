namespace Game.Menus.Helpers;

/// <summary>Keeps widgets within bounds.</summary>
public static class WidgetClamping
{
    /// <summary>
    /// Moves a widget just far enough to lie inside its parent. One that is too large meets one of its sides.
    /// </summary>
    public static void ClampToParent(this Widget item)
    {
        if (item.Parent is not { } parent)
            return;

        var own = item.RectIn(parent);
        var (least, most) = (parent.Rect.Min - own.Min, parent.Rect.Max - own.Max);
        item.AnchoredPosition += new Vector2(Shift(least.X, most.X), Shift(least.Y, most.Y));
    }

    private static float Shift(float least, float most) => least > 0 ? least : MathF.Min(0, most);
}
