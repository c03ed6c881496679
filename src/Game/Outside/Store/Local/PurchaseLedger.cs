using System.Text;
using Newtonsoft.Json;
using Nolu.Clock;
using Nolu.Logging;

namespace Game.Outside.Store.Local;

/// <summary>
/// The stand-in store's book of purchases, one JSON line each: "paid" when the player has paid, "granted" once the
/// game has granted it and its save is on the disk. A purchase that was paid but never granted is owed at the next
/// launch. A line names its purchase by the transaction's id; older lines without one by the product alone.
/// </summary>
public sealed class PurchaseLedger(string path)
{
    public const string FileName = "purchases.jsonl";
    public const string Paid = "paid";
    public const string Granted = "granted";

    /// <summary>The products paid for and not yet granted, each with its purchase's placement and id.</summary>
    public List<(string Product, string Placement, string Transaction)> ReadOwed()
    {
        List<(string Product, string Placement, string Transaction)> owed = [];
        foreach (var entry in ReadAll())
        {
            if (entry.state == Paid)
                owed.Add((entry.product, entry.placement, entry.transaction));
            else if (entry.state == Granted && owed.FindIndex(paid => Grants(entry, paid)) is >= 0 and var at)
                owed.RemoveAt(at);
        }

        return owed;
    }

    /// <summary>
    /// A payment is written through to the disk before this returns, so that even a power cut right after keeps it. The
    /// grant of a transaction is marked and left to the system to write: its save keeps the transaction's id and tells
    /// the grant again, should the mark be lost, and syncing it would cost the frame that thanks the player.
    /// </summary>
    public void Append(string state, StoreDefinition product, string placement, string transaction)
    {
        var entry = new Entry
        {
            time = CurrentTime.Utc,
            state = state,
            product = product.Id,
            placement = placement,
            price = product.Price,
            currency = product.CurrencyCode,
            transaction = transaction,
        };
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        var line = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(entry) + "\n");

        // A line that a kill cut short is ended first, so that it swallows neither this line nor its mark.
        if (EndsCut(stream))
            stream.WriteByte((byte)'\n');
        stream.Write(line);
        stream.Flush(flushToDisk: state == Paid || transaction.Length == 0);
    }

    private static bool Grants(Entry granted, (string Product, string Placement, string Transaction) paid) =>
        granted.transaction.Length > 0 ? granted.transaction == paid.Transaction : granted.product == paid.Product;

    private static bool EndsCut(FileStream stream)
    {
        if (stream.Length == 0)
            return false;

        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() != '\n';
    }

    // A line cut short by a kill is skipped; the purchase it began stays as it was before.
    private IEnumerable<Entry> ReadAll()
    {
        if (!File.Exists(path))
            yield break;

        foreach (var line in File.ReadAllLines(path))
        {
            Entry? entry = null;
            try
            {
                entry = JsonConvert.DeserializeObject<Entry>(line);
            }
            catch (JsonException)
            {
                DevLog.LogWarning(NoluPurchasingService.LogCategory, $"Skipped a damaged line of {FileName}.");
            }

            if (entry is { product.Length: > 0 })
                yield return entry;
        }
    }

    private sealed class Entry
    {
        public DateTime time;
        public string state = "";
        public string product = "";
        public string placement = "";
        public decimal price;
        public string currency = "";
        public string transaction = "";
    }
}
