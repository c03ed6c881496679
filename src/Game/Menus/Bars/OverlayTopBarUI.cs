using Game.Menus.Pages;

namespace Game.Menus.Bars;

/// <summary>The counters at the top right, over whichever page asks for them.</summary>
public sealed class OverlayTopBarUI : GameBehaviorUI
{
    // TODO(special-events): the ticket counter, initialised, shown and hidden with the gem counter
    public OverlayTopBarUI() => this.With(Currency = new CurrencyTopBarUI(canOpenPage: true));

    public CurrencyTopBarUI Currency { get; }

    public void UpdateState(bool show, OverlayTopShopState shopState)
    {
        if (UI.Gameplay is { IsTutorialFinished: false })
            return;

        if (show)
            Node.SetActive(true);

        Currency.ShowStoreButton(shopState == OverlayTopShopState.Show);
        Currency.Node.SetActive(show);
    }

    public void DisableTopBarInteraction() => Widget.PointerMode = PointerMode.PassThrough;

    public void EnableTopBarInteraction() => Widget.PointerMode = PointerMode.Automatic;

    protected override void HandleInitialize()
    {
        // Both the page manager and the home page initialise the bar.
        if (IsInitialized)
            return;

        Currency.Initialize();
        Node.SetActive(false);
    }
}
