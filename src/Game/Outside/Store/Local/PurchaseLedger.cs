using Newtonsoft.Json;
using Nolu.Clock;
using Nolu.Logging;

namespace Game.Outside.Store.Local;

/// <summary>
/// The stand-in store's book of purchases, one JSON line each: "paid" when the player has paid, "granted" once the
/// game has granted and saved it. A purchase that was paid but never granted is owed at the next launch.
/// </summary>
public sealed class PurchaseLedger(string path)
{
    public const string FileName = "purchases.jsonl";
    public const string Paid = "paid";
    public const string Granted = "granted";

    /// <summary>The products paid for and not yet granted, each with the placement of its purchase.</summary>
    public List<(string Product, string Placement)> ReadOwed()
    {
        List<(string Product, string Placement)> owed = [];
        foreach (var entry in ReadAll())
        {
            if (entry.state == Paid)
                owed.Add((entry.product, entry.placement));
            else if (entry.state == Granted && owed.FindIndex(paid => paid.Product == entry.product) is >= 0 and var at)
                owed.RemoveAt(at);
        }

        return owed;
    }

    /// <summary>Written through to the disk before it returns, so that a kill right after keeps it.</summary>
    public void Append(string state, StoreDefinition product, string placement)
    {
        var entry = new Entry
        {
            time = CurrentTime.Utc,
            state = state,
            product = product.Id,
            placement = placement,
            price = product.Price,
            currency = product.CurrencyCode,
        };
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        using var writer = new StreamWriter(stream);
        writer.WriteLine(JsonConvert.SerializeObject(entry));
        writer.Flush();
        stream.Flush(flushToDisk: true);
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
    }
}
