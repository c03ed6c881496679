/*
 * Gains and spends currencies through the wallet and checks the balances, the events raised, the
 * analytics lines and the stored XML. Refused changes must show up in none of these. Relaunching
 * the host makes the service read its balances back from storage.
 */
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.Tests.Analytics;

namespace Nolu.Tests.Currency;

public sealed class CurrencyTests : ServiceFixture
{
    private readonly RecordingAdapter adapter = new(Platform.DeltaDNA);

    protected override IEnumerable<IAnalyticsPlatform> Adapters => [adapter];

    private static CurrencyService Wallet => CurrencyService.Instance;

    [Fact]
    public void Gems_are_gained_spent_and_reported_and_refusals_leave_no_trace()
    {
        var events = new List<OnMediumCurrencyChangedData>();
        MediumCurrency.OnMediumCurrencyGained += events.Add;
        MediumCurrency.OnMediumCurrencySpent += events.Add;
        Analytics.StartTracking();
        // Drops the lines written by the start of tracking, so that just the currency events are
        // compared.
        adapter.Calls.Clear();

        Assert.True(Wallet.Medium.Gain(100, "gift", "Shop"));
        Assert.True(Wallet.Medium.Spend(30, "unlockWheel", "Home"));
        // The balance is 70, so 71 is one too many. Negative and zero amounts are refused as well,
        // and the league gain succeeds without an event or a line here.
        Assert.False(Wallet.Medium.Spend(71, "unlockWheel", "Home"));
        Assert.False(Wallet.Medium.Spend(-5, "unlockWheel", "Home"));
        Assert.False(Wallet.Medium.Gain(0, "gift", "Shop"));
        Assert.True(Wallet.League.Gain(5, "race"));

        Assert.Equal([new(100, 100, "gift", "Shop"), new(30, 70, "unlockWheel", "Home")], events);
        Assert.Equal(
            [
                "noluCurrencySource(noluCurrencyAmountGained=100 noluPlacement=Shop "
                + "noluCurrencyID=Medium noluCurrencyAmountRemaining=100)",
                "noluCurrencySink(noluCurrencyAmountSpent=30 noluPlacement=Home "
                + "noluCurrencyID=Medium noluCurrencyAmountRemaining=70)",
            ],
            adapter.Calls);
    }

    [Fact]
    public void Balances_and_spending_survive_a_fresh_boot_in_their_stored_form()
    {
        Host.Relaunch();
        Wallet.Medium.Gain(100, "gift");
        Wallet.Medium.Spend(10, "Home");
        Wallet.Medium.Spend(20, "Home");
        Wallet.Lives.Gain(3, "gift");

        // The two spendings at Home add up to 30 under one key, and 100 - 30 leaves 70. The text
        // is compared exactly, so renaming or reordering stored members breaks this test.
        Assert.StartsWith(
            "<CurrencySaveData><medium><CurrentValue>70</CurrentValue><spendingPlacement>"
            + "<item><key><string>Home</string></key><value><int>30</int></value></item></spendingPlacement></medium>"
            + "<lives><CurrentValue>3</CurrentValue><spendingPlacement /></lives><eventTickets>",
            SavedXml("Currencies"));

        Host.Relaunch();
        Assert.Equal((70, 30), (Wallet.Medium.CurrentValue, Wallet.Medium.TotalSpent));
        Assert.Equal(3, CurrencyService.GetCurrency("Lives")?.CurrentValue);
        // Names are matched by case, and an unknown one throws instead of giving null.
        Assert.Throws<InvalidDataException>(() => CurrencyService.GetCurrency("lives"));
    }

    [Fact]
    public void A_gain_that_overflows_fills_the_balance_and_reports_what_fitted()
    {
        var added = 0;
        Wallet.Season.CurrentValue = 2147483000;
        Wallet.Season.OnAddedAmount += amount => added = amount;

        Assert.True(Wallet.Season.Gain(1000, "gift"));
        // 2147483000 + 1000 is more than an int holds. The balance stops at 2147483647, so 647 is
        // reported as added, and the gain still counts as a success though an error is logged.
        Assert.Equal((int.MaxValue, 647), (Wallet.Season.CurrentValue, added));
        Assert.Contains("Season had an overflow", Assert.Single(Host.TakeErrors()).ToString());
    }

    /// <summary>
    /// Amounts are cut, not rounded, to five characters including sign and point: 99999 gives 99.99
    /// and not 100. The smallest int is tried because its negation does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData(99999, "99.99 K")]
    [InlineData(1234567, "1.234 M")]
    [InlineData(int.MinValue, "-2.14 B")]
    public void Large_amounts_of_points_are_written_short(int amount, string text) =>
        Assert.Equal(text, Wallet.League.ToLargeNumberString(amount));

    protected override Setup CreateSetup() => new() { Services = [new CurrencyService(new CurrencySettings())] };
}
