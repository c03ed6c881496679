/*
 * Lays out the dialog over a dimmed screen, with each button passing one PurchaseMode to Finish,
 * which reports only the first answer. The close button is also the back action, so going back
 * cancels. The panel is kept in a field because OnCreated animates it.
 */
using Game.Menus;
using Skarvo.Platform.Hosting;

namespace Game.Outside.Store.Local;

public sealed partial class PurchaseDialog
{
    private readonly Column content;

    public PurchaseDialog(StoreDefinition product, Action<PurchaseMode> finished)
    {
        this.finished = finished;
        // Without data or a description the heading shows the product's id, and without data
        // PriceOf falls back to the store's own price text.
        var data = NoluPurchasingService.Instance.GetData(NoluPurchasingService.GetProductID(product.Id));
        Node.Add(new UICanvas(CanvasOrder.Adverts));
        this.With(
            Kit.Dimmer(),
            content = Kit.Dialog(
                Kit.CloseButton(() => Finish(PurchaseMode.Cancel)).BackAction(),
                Kit.Caption(Terms.PurchaseDialogTitle),
                Kit.Heading(data?.description is { } term ? term : product.Id),
                Kit.Number(PriceOf(product, data), 48).Colored(Palette.Gem),
                Kit.Note(Terms.PurchaseDialogNote),
                Kit.Buttons(
                    Kit.OfferButton(Terms.PurchaseDialogBuy, () => Finish(PurchaseMode.Approve)),
                    Kit.Button(Terms.PurchaseDialogPending, () => Finish(PurchaseMode.Pending)),
                    Kit.Button(Terms.PurchaseDialogFail, () => Finish(PurchaseMode.Fail)),
                    Kit.QuietButton(Terms.Cancel, () => Finish(PurchaseMode.Cancel)))));
    }
}
