/*
 * Checks the store's rules: how players are classed, which card pack is affordable, how prices are
 * written, and how bundles, new products and daily gems are granted. Most tests start a headless
 * game, overwrite settings or state on the live service singletons, call one rule and compare the
 * result. The classing test needs no game, and the price test only a host. Because the services
 * are reached through static instances, each test creates its game before touching them.
 */
using System.Globalization;
using Game.Collections.CardPacks;
using Game.Menus.Messages;
using Game.Outside.Publisher;
using Game.Outside.Store;
using Nolu.Currency;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;

namespace Game.Tests.Outside;

public sealed class StoreRulesTests
{
    /// <summary>
    /// The rows are deliberately out of rank. Twenty videos meet both advert targets, 5 and 20, and
    /// give SuperRV although RV is listed first. Owning gold1 and gold6 meets two purchase rows,
    /// and SuperPremiumPlayer wins as the earlier. Buying lives matches no purchase row, so the 25
    /// videos decide. The last row sets no condition and must match nobody, or the first case would
    /// not be F2P.
    /// </summary>
    [Theory]
    [InlineData(new PurchasingObjects[0], 0, IAPDimension.F2P)]
    [InlineData(new PurchasingObjects[0], 12, IAPDimension.RV)]
    [InlineData(new PurchasingObjects[0], 20, IAPDimension.SuperRV)]
    [InlineData(new[] { PurchasingObjects.lives }, 25, IAPDimension.SuperRV)]
    [InlineData(new[] { PurchasingObjects.gold1 }, 25, IAPDimension.PremiumPlayer)]
    [InlineData(new[] { PurchasingObjects.gold1, PurchasingObjects.gold6 }, 0, IAPDimension.SuperPremiumPlayer)]
    public void A_purchase_row_classes_before_any_advert_row_and_the_earlier_row_wins(
        PurchasingObjects[] history, int videos, IAPDimension expected)
    {
        var rows = new PurchasingDimensionData
        {
            purchasingDimensionSettings =
            [
                new() { dimension = IAPDimension.RV, checkRVCondition = true, rVTarget = 5 },
                new() { dimension = IAPDimension.SuperPremiumPlayer, requiredPurchases = [PurchasingObjects.gold6] },
                new() { dimension = IAPDimension.PremiumPlayer, requiredPurchases = [PurchasingObjects.gold1] },
                new() { dimension = IAPDimension.SuperRV, checkRVCondition = true, rVTarget = 20 },
                new() { dimension = IAPDimension.PremiumPlayer },
            ],
        };
        Assert.Equal(expected, rows.GetPurchasingDimension(history, videos));
    }

    /// <summary>
    /// With prices 100, 150, 150 and 300, 99 gems reach nothing, marked by -1. Both 150 and 299
    /// reach index 2, the later of the equal pair, and only 300 reaches the dearest.
    /// </summary>
    [Theory]
    [InlineData(99, -1, false, false)]
    [InlineData(150, 2, false, true)]
    [InlineData(299, 2, false, true)]
    [InlineData(300, 3, true, true)]
    public void The_card_pack_within_reach_is_the_dearest_the_gems_pay_and_of_equal_prices_the_later(
        int gems, int reached, bool dearest, bool any)
    {
        using var game = HeadlessGame.Returning();
        var offers = CardPackService.Instance.Settings.storeOffers;
        // The list is built at once because each item reads the first offer, which is gone after
        // the clear below. It also keeps the very instances that the identity check compares.
        var priced = ((float[])[100, 150, 150, 300]).Select(price => new CardPackStoreData
        {
            purchasePrice = price,
            purchaseQuantity = 1,
            iconLayout = offers[0].iconLayout,
            cardPackAsset = offers[0].cardPackAsset,
        }).ToList();
        offers.Clear();
        offers.AddRange(priced);
        CurrencyService.Instance.Medium.CurrentValue = gems;

        var store = StoreSystem.Instance;
        // When nothing is affordable the method returns false and leaves the offer null, so both
        // checks cover the -1 case too.
        Assert.Equal(reached >= 0, store.TryAffordNextMostExpensiveCardPack(out var offer));
        Assert.Same(reached >= 0 ? priced[reached] : null, offer);
        Assert.Equal((dearest, any), (store.CanAffordMostExpensiveCardPack(), store.CanAffordAnyCardPack()));
    }

    /// <summary>
    /// EUR, USD and GBP get a symbol, before the number in English and after it in German. SEK
    /// keeps its code behind the number, and an empty currency leaves the number alone. A missing
    /// product gives the broken text even when an override is at hand.
    /// </summary>
    [Theory]
    [InlineData("4.99", "9.99", "EUR", "€9.99", "9,99 €")]
    [InlineData("5", "3", "USD", "$5", "5 $")]
    [InlineData("0.99", null, "GBP", "£0.99", "0,99 £")]
    [InlineData("1.99", null, "SEK", "1.99 SEK", "1,99 SEK")]
    [InlineData("1.99", null, "", "1.99", "1,99")]
    [InlineData(null, "3", "EUR", "BROKEN data definition", "BROKEN data definition")]
    public void A_price_label_writes_its_currency_and_takes_an_override_only_where_it_has_two_decimals_in_the_games_language(
        string? price, string? overridePrice, string currency, string english, string german)
    {
        using var host = new HeadlessHost();
        // Parsing a decimal keeps its scale, so 4.99 carries two decimals and 5 carries none. That
        // is why 9.99 replaces 4.99 while 3 does not replace 5. The invariant culture keeps the
        // point a decimal point on any machine.
        var data = new PurchasingData
        {
            Product = price is null
                ? null
                : new StoreProduct(new StoreDefinition(
                    "gold1", decimal.Parse(price, CultureInfo.InvariantCulture), "", currency)),
        };
        decimal? other = overridePrice is null ? null : decimal.Parse(overridePrice, CultureInfo.InvariantCulture);
        Assert.Equal(english, GameSpecific.Settings.GetLocalizedPrice(data, other));
        // The same data is formatted again after the switch, so the label must follow the current
        // language at each call.
        Localizer.SetLanguage(Language.German);
        Assert.Equal(german, GameSpecific.Settings.GetLocalizedPrice(data, other));
    }

    /// <summary>
    /// Two ways lead to a bundle whose main reward is already owned: buying, which checks first,
    /// and a payment that completes regardless, which must still deliver what is left.
    /// </summary>
    [Fact]
    public void An_owned_bundle_is_refused_before_payment_and_one_paid_anyway_grants_the_rest_and_says_so()
    {
        // Payments are set to be approved, so a purchase that got as far as paying would go
        // through. Errors are tolerated because the refusal logs one, which is taken and checked
        // below.
        using var game = HeadlessGame.Returning(new()
        {
            Settings = new() { TimeServer = "", Purchases = PurchaseMode.Approve },
            ToleratesErrors = true,
        });
        var purchasing = NoluPurchasingService.Instance;
        var bundle = purchasing.GetData(PurchasingObjects.premiumpackcharger)!;
        Assert.True(purchasing.TryGetRewardBundle(bundle.reward!, out var pack));
        // Won before, where no unlock popup queues ahead of the messages.
        pack!.mainReward.GetRewards("test", NoluPurchasingService.DefaultPlacement);
        // Read after the main reward is won, so that nothing from that step counts towards the
        // later differences.
        var (gems, purchases) = (Gems, AnalyticsSaveDataHandler.Instance.PurchasesDone);

        purchasing.BuyProduct(bundle, "Store");
        Assert.Equal(TransactionStatus.DeveloperError, bundle.ErrorProduct?.Status);
        game.Host.Run(1);
        Assert.Contains(Terms.TransactionFailed.Text, Texts());
        Assert.Equal(gems, Gems);
        Assert.Contains("holds nothing that the player can still get", Assert.Single(game.Host.TakeErrors()).Message);

        // Clears the refusal message, so that the text found at the end belongs to the completed
        // payment.
        SceneManager.Find<MessagePopupUI>()!.Node.Destroy();
        // Calling completion directly skips the ownership check made when buying.
        purchasing.PurchaseCompleted(bundle, "Store");
        // Only the additional reward arrives, yet the payment counts as one full purchase in the
        // analytics.
        Assert.Equal(gems + pack.additionalRewards![0].amount, Gems);
        Assert.Equal(purchases + 1, AnalyticsSaveDataHandler.Instance.PurchasesDone);

        // The random effect of the rest shows itself first; the message waits its turn behind it.
        game.Click(Terms.Claim);
        var partly = Terms.TransactionCompletePartly.With(pack.title).ToString();
        game.Host.RunUntil(() => Texts().Contains(partly), 5, partly);
    }

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    /// <summary>
    /// Inactive labels are left out, so a text counts only while its label is active and enabled.
    /// </summary>
    private static List<string> Texts() =>
        [.. SceneManager.FindAll<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.Text.ToString())];
}

/// <summary>
/// Covers the store's saved state: which products are marked as new, how an older save is loaded,
/// and when the daily gift returns. The catalogue at the end stands in for the shipped list of new
/// products, and each test works on the store of a freshly started game.
/// </summary>
public sealed class StoreSystemTests
{
    /// <summary>
    /// With nothing seen, the new-save version is the starting point: 0 adds no products, while 2
    /// adds only gold5 from version 3. Having seen 1 adds lives and gold5, and having seen 3 adds
    /// nothing. Every case ends at 3, the highest version listed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new PurchasingObjects[0], 3)]
    [InlineData(0, 2, new[] { PurchasingObjects.gold5 }, 3)]
    [InlineData(1, 0, new[] { PurchasingObjects.lives, PurchasingObjects.gold5 }, 3)]
    [InlineData(3, 0, new PurchasingObjects[0], 3)]
    public void The_products_new_since_the_version_seen_are_added_once_each(
        int seen, int newSaveVersion, PurchasingObjects[] expected, int versionAfter)
    {
        using var game = HeadlessGame.Returning();
        var store = StoreSystem.Instance;
        (store.Settings.newPurchases, store.Settings.newSaveVersion) = (Catalogue(), newSaveVersion);
        (store.State.versionSeen, store.State.unseen) = (seen, []);

        // The doubled gold5 must be added once and the None entry dropped, which comparing the
        // whole list shows.
        store.UpdateNewPurchases();
        Assert.Equal(expected, store.State.unseen);
        Assert.Equal(versionAfter, store.State.versionSeen);
        Assert.Equal(expected.Length, store.CountUnseenInSet([PurchasingObjects.gold5, PurchasingObjects.lives]));
    }

    /// <summary>
    /// Loading and updating are separate steps: the load must bring back version 1 unchanged,
    /// because the update compares the catalogue against it. Had the load raised it to 3, lives and
    /// gold5 would never be added.
    /// </summary>
    [Fact]
    public void An_entry_of_an_older_store_version_loads_as_it_was_and_then_gains_the_newer_products()
    {
        using var game = HeadlessGame.Returning();
        var store = StoreSystem.Instance;
        store.State.versionSeen = 1;
        store.State.unseen = [PurchasingObjects.gold1];
        // The state is serialised while it holds only gold1, then wrapped under version 1 as an
        // older entry would be.
        var older = new SaveDataWrapper { version = 1, data = SerializationUtility.SerializeToBase64(store.State) };
        store.Settings.newPurchases = Catalogue();

        ((ISaveDataHandler)store).LoadSaveDataWrapper(older);
        Assert.Equal(1, store.State.versionSeen);
        store.UpdateNewPurchases();
        // Newer products are appended behind those still unseen, in catalogue order.
        Assert.Equal([PurchasingObjects.gold1, PurchasingObjects.lives, PurchasingObjects.gold5], store.State.unseen);

        store.MarkAsSeen(PurchasingObjects.gold1);
        Assert.False(store.IsUnseen(PurchasingObjects.gold1));
    }

    /// <summary>
    /// The second call must change nothing, so the balance rises by one gift, not two. The next
    /// gift time is converted to local time before it is compared with tomorrow's midnight.
    /// </summary>
    [Fact]
    public void The_daily_gems_come_once_and_again_from_the_next_local_midnight()
    {
        using var game = HeadlessGame.Returning();
        var store = StoreSystem.Instance;
        var gems = CurrencyService.Instance.Medium.CurrentValue;

        store.GetFreeMediumCurrency("Store", "Store");
        store.GetFreeMediumCurrency("Store", "Store");
        Assert.Equal(gems + store.Settings.dailyFreeGems.reward!.amount, CurrencyService.Instance.Medium.CurrentValue);
        Assert.False(store.IsDailyFreeGiftAvailable);
        Assert.Equal(Nolu.Clock.CurrentTime.Local.Date.AddDays(1), store.NextFreePackAt.ToLocalTime());
    }

    // Version 2 brings lives, version 3 gold5, listed twice.
    private static PurchaseAvailableSince[] Catalogue() =>
    [
        new() { version = 2, id = PurchasingObjects.lives },
        new() { version = 3, id = PurchasingObjects.gold5 },
        new() { version = 3, id = PurchasingObjects.None },
        new() { version = 3, id = PurchasingObjects.gold5 },
    ];
}
