using Game.Menus.Pages;
using Game.Screens.Meta.Tickets;

namespace Game.Menus.Bars;

/// <summary>The counters at the top right, over whichever page asks for them.</summary>
public sealed class OverlayTopBarUI : GameBehaviorUI
{
    /// <summary>Under the gem counter, where the pages leave the right edge free.</summary>
    public const float TicketsTop = Space.Margin + 58 + Space.Tiny;

    /// <summary>Where a page whose list reaches the right edge starts it, so that the list never passes under the tickets.</summary>
    public const float BelowTickets = TicketsTop + RaceTicketsUI.PillHeight + RaceTicketsUI.RefillHeight;

    public OverlayTopBarUI() => this.With(
        Currency = new CurrencyTopBarUI(canOpenPage: true),
        RaceTickets = new RaceTicketsUI().TopRight(Space.Margin, TicketsTop));

    public CurrencyTopBarUI Currency { get; }

    public RaceTicketsUI RaceTickets { get; }

    public void UpdateState(bool show, OverlayTopShopState shopState)
    {
        if (UI.Gameplay is { IsTutorialFinished: false })
            return;

        if (show)
            Node.SetActive(true);

        Currency.ShowStoreButton(shopState == OverlayTopShopState.Show);
        Currency.Node.SetActive(show);

        // The counter opens itself each time it is shown, and hides again while the events are locked.
        RaceTickets.Node.SetActive(show);
    }

    public void DisableTopBarInteraction() => Widget.PointerMode = PointerMode.PassThrough;

    public void EnableTopBarInteraction() => Widget.PointerMode = PointerMode.Automatic;

    protected override void HandleInitialize()
    {
        // Both the page manager and the home page initialise the bar.
        if (IsInitialized)
            return;

        Currency.Initialize();
        RaceTickets.Initialize();
        Node.SetActive(false);
    }
}
