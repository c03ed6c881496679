using Game.Outside.Publisher;
using Skarvo.Platform.Hosting;

namespace Game.Outside.Store.Local;

/// <summary>
/// The stand-in store's question of how a purchase ends. It answers once; a game that quits while it is open has paid
/// nothing. Like the game's own offers, its buy takes a click only, and Esc cancels.
/// </summary>
public sealed partial class PurchaseDialog : UIComponent
{
    private Action<PurchaseMode>? finished;

    protected override void OnCreated() => Motions.SpringIn(content).PlayOn(this);

    private void Finish(PurchaseMode outcome)
    {
        var report = finished;
        finished = null;
        if (report is null)
            return;

        Node.SetActive(false);
        Node.Destroy();
        report(outcome);
    }

    // The price as the store's button reads it, with its currency's sign, rather than the bare figure and code.
    private static string PriceOf(StoreDefinition product, PurchasingData? data) =>
        data is { Definition: not null } ? GameSpecific.Settings.GetLocalizedPrice(data) : product.PriceText;
}
