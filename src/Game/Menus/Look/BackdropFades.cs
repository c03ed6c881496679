namespace Game.Menus.Look;

/// <summary>
/// Keeps the fades of a list that lies on the menu backdrop in the backdrop's colour where each of them lies. That
/// colour runs from the top of the window to its foot, so it is read again whenever the list or the window moves.
/// </summary>
internal sealed class BackdropFades : Component
{
    private readonly ScrollView list;
    private readonly float length;
    private readonly bool fadesHead;
    private readonly bool fadesFoot;
    private (float Head, float Foot, Rect Window) placed = (float.NaN, float.NaN, default);

    public BackdropFades(ScrollView list, float length, bool fadesHead, bool fadesFoot)
    {
        (this.list, this.length, this.fadesHead, this.fadesFoot) = (list, length, fadesHead, fadesFoot);
        list.Node.Add(this);
        Follow();
    }

    protected override void OnAfterFrame() => Follow();

    private void Follow()
    {
        var rect = list.Widget.CanvasRect;
        var now = (rect.Max.Y, rect.Y, Screen.WindowRect);
        if (now == placed)
            return;

        placed = now;
        if (fadesHead)
            list.FadeStart(Kit.BackdropAt(rect.Max.Y), length);
        if (fadesFoot)
            list.FadeEnd(Kit.BackdropAt(rect.Y), length);
    }
}
