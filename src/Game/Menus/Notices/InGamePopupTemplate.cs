namespace Game.Menus.Notices;

/// <summary>A kind of in-run notice.</summary>
public sealed class InGamePopupTemplate(string name, int priority, Func<InGamePopupUI> build)
    : Template<InGamePopupUI>(name, build)
{
    /// <summary>Lower values are shown first.</summary>
    public int Priority => priority;
}
