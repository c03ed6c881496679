/*
 * Builds one product for each price in the catalogue and turns every purchase into a report of
 * state, status and transaction id on that shared product object. Initialize comes first: it keeps
 * the callback that Report invokes and replays the payments the ledger still holds as owed. Buy
 * settles the outcome at once or through the dialog, and an approved one enters the ledger before
 * it is reported. Confirm marks the transaction as granted, so that the next launch no longer
 * finds it owed.
 */
using System.Globalization;
using Nolu.Logging;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Storage;

namespace Game.Outside.Store.Local;

/// <summary>
/// A store that takes no money: it answers each purchase as the local settings say, or asks the player in a dialog of
/// its own, and keeps its book in the data folder.
/// </summary>
public sealed class LocalPurchaseStore(PurchasingDataCollection catalogue) : IPurchaseStore
{
    /// <summary>
    /// The key is the same text that the definition carries as its id, so Find needs it spelled
    /// exactly; Buy and Confirm ignore an id that is not here.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> products = catalogue.prices.ToDictionary(
        price => price.Key.ToString(),
        price => new StoreProduct(new StoreDefinition(
            price.Key.ToString(), price.Value, FormatPrice(price.Value, catalogue.currencyCode), catalogue.currencyCode)));

    private readonly PurchaseLedger ledger = new(DataFolder.PathOf(PurchaseLedger.FileName));
    private Action<StoreProduct, string>? reported;

    public bool IsReady { get; private set; }

    private static PurchaseMode Mode => LocalSettings.Current.Purchases;

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's language: 5 with "EUR"
    /// gives "5.00 EUR".
    /// </summary>
    public static string FormatPrice(decimal price, string currencyCode) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.00} {1}", price, currencyCode);

    public void Initialize(Action ready, Action<StoreProduct, string> reported)
    {
        this.reported = reported;
        IsReady = true;
        ready();
        // Comes after ready, so that products can be looked up when these reports arrive. ReadOwed
        // hands over a finished list, so a Confirm made during a report can append to the ledger
        // without disturbing the loop.
        foreach (var (id, placement, transaction) in ledger.ReadOwed())
        {
            // A payment for a product no longer in the catalogue is passed over, and stays owed in
            // the ledger.
            if (Find(id) is { } owed)
                Report(owed, PurchaseState.Purchased, TransactionStatus.None, placement, transaction);
        }
    }

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    public void Buy(string productId, string placement)
    {
        if (Find(productId) is not { } product)
            return;

        // With Ask the report comes after Buy has returned, when the player answers; otherwise it
        // comes within this call.
        if (Mode == PurchaseMode.Ask)
            SceneManager.PersistentRoot.AddChild(new PurchaseDialog(product.Definition, Finish));
        else
            Finish(Mode);

        void Finish(PurchaseMode outcome)
        {
            switch (outcome)
            {
                case PurchaseMode.Approve:
                    // A fresh id for each payment keeps two purchases of one product apart when
                    // they are granted.
                    var transaction = Guid.NewGuid().ToString("N");
                    try
                    {
                        ledger.Append(PurchaseLedger.Paid, product.Definition, placement, transaction);
                    }
                    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                    {
                        // A payment that the book does not hold is not taken: a kill would leave no trace that it is
                        // owed.
                        DevLog.LogWarning(NoluPurchasingService.LogCategory,
                            $"The payment for {productId} was not taken, as {PurchaseLedger.FileName} could not be "
                            + $"written: {failure.Message}");
                        Report(product, PurchaseState.Unowned, TransactionStatus.None, placement, failure: failure);
                        break;
                    }

                    Report(product, PurchaseState.Purchased, TransactionStatus.None, placement, transaction);
                    break;
                case PurchaseMode.Pending:
                    Report(product, PurchaseState.PendingNotReady, TransactionStatus.None, placement);
                    break;
                case PurchaseMode.Fail:
                    Report(product, PurchaseState.Unowned, TransactionStatus.None, placement);
                    break;
                // Cancel ends here: Unowned as for Fail, told apart only by the UserCanceled
                // status.
                default:
                    Report(product, PurchaseState.Unowned, TransactionStatus.UserCanceled, placement);
                    break;
            }
        }
    }

    public void Confirm(string productId, string transactionId)
    {
        if (Find(productId) is not { } product)
            return;

        ledger.Append(PurchaseLedger.Granted, product.Definition, "", transactionId);
        product.State = PurchaseState.Unowned;
    }

    /// <summary>
    /// All four fields are set before the callback reads them, and the defaults clear the id and
    /// failure left by the product's previous report.
    /// </summary>
    private void Report(
        StoreProduct product, PurchaseState state, TransactionStatus status, string placement, string transaction = "",
        Exception? failure = null)
    {
        (product.State, product.Status, product.TransactionId, product.WriteFailure) =
            (state, status, transaction, failure);
        reported?.Invoke(product, placement);
    }
}
