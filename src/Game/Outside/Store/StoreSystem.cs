using System.Diagnostics.CodeAnalysis;
using Game.Collections.CardPacks;
using Nolu.Clock;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.SaveSystem;

namespace Game.Outside.Store;

/// <summary>
/// Keeps which store products the player has not seen yet, hands out the daily free gems and tells which card packs the
/// gems reach. Products that became new since the player's last visit are added once the store is ready.
/// </summary>
public sealed class StoreSystem(StoreSettings settings)
    : BaseWexaService<StoreState, StoreSettings, StoreSystem>(settings)
{
    private bool isStoreUpdated;

    public override string ServiceKey => "Store";

    public override int ServiceSaveVersion => Settings.Version;

    /// <summary>Whether the products that became new since the last visit have been added, once the store was ready.</summary>
    public bool IsStoreUpdated => isStoreUpdated;

    public bool IsDailyFreeGiftAvailable => NextFreePackAt <= CurrentTime.Utc;

    /// <summary>When the daily free gems come again, in UTC: at the latest, the next local midnight.</summary>
    public DateTime NextFreePackAt
    {
        get
        {
            if (LocalMidnight.BringBack(ref State.nextFreePack))
            {
                State.SetDirty();
                Core.SaveNow();
            }

            return State.nextFreePack;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        isStoreUpdated = false;
        NoluPurchasingService.OnInitialized += UpdateNewPurchases;
    }

    public override void Disable()
    {
        NoluPurchasingService.OnInitialized -= UpdateNewPurchases;
        base.Disable();
    }

    public bool IsUnseen(PurchasingObjects id) => State.unseen.Contains(id);

    public void MarkAsSeen(PurchasingObjects id)
    {
        if (State.unseen.Remove(id))
            State.SetDirty();
    }

    /// <summary>0 until the store is ready. An id listed twice counts twice.</summary>
    public int CountUnseenInSet(IEnumerable<PurchasingObjects> ids) =>
        NoluPurchasingService.HasInstance && NoluPurchasingService.Instance.IsStoreReady
            ? ids.Count(IsUnseen)
            : 0;

    /// <summary>Only with a trusted time, so that a clock set forward gets no extra gems.</summary>
    public void GetFreeMediumCurrency(string source, string placement)
    {
        if (!IsDailyFreeGiftAvailable || !CurrentTime.IsConfidenceHigh)
            return;

        Settings.dailyFreeGems.reward?.GetRewards(source, placement);
        State.nextFreePack = LocalMidnight.After(CurrentTime.Utc);
        State.SetDirty();
    }

    /// <summary>
    /// The dearest card pack offer whose price the gems reach, of the offers ordered by price; of equal prices, the one
    /// listed later.
    /// </summary>
    public bool TryAffordNextMostExpensiveCardPack([NotNullWhen(true)] out CardPackStoreData? offer)
    {
        offer = null;
        foreach (var each in CardPackOffers.OrderBy(each => each.purchasePrice))
        {
            if (Gems.CanAfford(each.Price))
                offer = each;
        }

        return offer is not null;
    }

    public bool CanAffordMostExpensiveCardPack() =>
        CardPackOffers is { Count: > 0 } offers && Gems.CanAfford(offers.Max(offer => offer.Price));

    public bool CanAffordAnyCardPack() =>
        CardPackOffers is { Count: > 0 } offers && Gems.CanAfford(offers.Min(offer => offer.Price));

    private static List<CardPackStoreData> CardPackOffers => CardPackService.Instance.Settings.storeOffers;

    private static MediumCurrency Gems => CurrencyService.Instance.Medium;

    /// <summary>Adds the products that became new since the version seen. It runs when the store is ready.</summary>
    public void UpdateNewPurchases()
    {
        if (!IsInitialized)
            return;

        var current = Settings.Version;
        var state = State;
        if (state.versionSeen < current)
        {
            if (state.versionSeen == 0)
            {
                state.SetDirty();
                state.versionSeen = Settings.NewSavesVersion == 0 ? current : Settings.NewSavesVersion;
            }

            foreach (var id in Settings.SelectNewPurchases(state.versionSeen))
            {
                if (!state.unseen.Contains(id))
                    state.unseen.Add(id);
            }

            state.versionSeen = current;
            state.SetDirty();
        }

        isStoreUpdated = true;
    }

    /// <summary>A newer catalogue only adds products, so an older entry is read as it stands; the update adds them.</summary>
    protected override StoreState? HandleUpgrade(SaveDataWrapper loaded) => Deserialize(loaded.data ?? "");
}
