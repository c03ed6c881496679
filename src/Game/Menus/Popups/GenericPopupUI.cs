namespace Game.Menus.Popups;

/// <summary>
/// A popup with no behaviour of its own, put together from the kit where it is needed: its parts are initialised, and
/// some of its buttons close it, with the motion that every popup closes with.
/// </summary>
public sealed class GenericPopupUI : PopupUI
{
    private readonly GameBehaviorUI[] uis;
    private readonly Button[] closeButtons;

    public GenericPopupUI(Component content, GameBehaviorUI[] uis, Button[] closeButtons)
    {
        Content = content;
        this.uis = uis;
        this.closeButtons = closeButtons;
    }

    /// <summary>
    /// A dialog that tells the player how something works: the parts in their order, between a cross and an OK that
    /// both close it.
    /// </summary>
    public static GenericPopupUI Information(params ReadOnlySpan<Node> parts)
    {
        KitButton close = Kit.CloseButton(), ok = Kit.PrimaryButton(Terms.OK);
        return new GenericPopupUI(Kit.Dialog([close, .. parts, Kit.Buttons(ok)]), uis: [], closeButtons: [close, ok]);
    }

    protected override void HandleInitialize()
    {
        foreach (var ui in uis)
            ui.Initialize();

        foreach (var button in closeButtons)
            button.Clicked += StartClose;
    }
}
