namespace Game.Menus.Popups;

/// <summary>One request for a popup, from when it is made until the popup has closed.</summary>
internal sealed class PopupElementWrapper
{
    public required ITemplate<PopupUI> Template { get; init; }

    public required Action<PopupUI> OpenCallback { get; init; }

    public required Action<PopupUI> ClosedCallback { get; init; }

    public bool IsFullScreen { get; init; }

    public PopupUI? Popup { get; set; }

    public bool HasClosed { get; set; }

    /// <summary>The popup that stepped back out of sight for this one, to come back when this one closes.</summary>
    public PopupUI? Covered { get; set; }

    /// <summary>
    /// Whether another request for this template would be one too many. One that is leaving does not count.
    /// </summary>
    public bool Duplicates(ITemplate<PopupUI> template) =>
        Template == template && !HasClosed && Popup is not { IsClosing: true };
}
