/*
 * Checks how event tickets refill with time, for gems and after an advert. Each test starts from a
 * returning player with a full stock, spends or gains tickets, and lets time pass by a sleep or by
 * a relaunch after a gap. It then compares the stock and, where time matters, the minutes left on
 * the clock.
 */
using Game.Runs;
using Game.SpecialEvents;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.SpecialEvents;

public sealed class TicketRefillTests
{
    // Tickets refill one every 30 minutes up to 5, and a new player's first events fill the stock.
    private static EventTicketCurrency Tickets => CurrencyService.Instance.EventTickets;

    private static TicketRefillHandler Refill => GameplayController.Instance.TicketRefillHandler;

    // The game runs on for some seconds after each change.
    private static int MinutesToNextRefill => (int)Math.Round(Refill.TimeUntilNextRefill.TotalMinutes);

    [Fact]
    public void Time_away_refills_one_ticket_an_interval_and_keeps_what_is_left_of_the_next()
    {
        using var game = HeadlessGame.Returning();
        Assert.Equal(5, Tickets.CurrentValue);
        Tickets.Spend(4, "test");

        game.Relaunch(TimeSpan.FromMinutes(95));
        game.RunToMainScene();

        // 95 minutes are three intervals and 5 minutes: the one ticket left becomes 4, and 25 of
        // the next 30 minutes remain.
        Assert.Equal((4, 25), (Tickets.CurrentValue, MinutesToNextRefill));
    }

    [Fact]
    public void The_clock_starts_whenever_a_full_stock_drops_below_the_cap()
    {
        using var game = HeadlessGame.Returning();
        Tickets.Spend(1, "test");
        game.Host.Sleep(TimeSpan.FromMinutes(30));
        game.Host.Tick();
        Assert.Equal(5, Tickets.CurrentValue);

        // These ten minutes pass with a full stock and must not count; if they did, the clock
        // would show 20 minutes after the spending below.
        game.Host.Sleep(TimeSpan.FromMinutes(10));
        Tickets.Spend(2, "test");
        game.Host.Tick();

        Assert.Equal(30, MinutesToNextRefill);
    }

    [Fact]
    public void A_bought_refill_fills_up_to_the_cap_and_is_refused_with_nothing_spent_when_none_is_missing()
    {
        using var game = HeadlessGame.Returning();
        var gems = CurrencyService.Instance.Medium;
        gems.Gain(1000, "test");
        var before = gems.CurrentValue;

        Assert.False(Refill.TryRefillWithGems());
        Assert.False(Refill.TryRefillFromAdvert());
        Assert.Equal((5, before), (Tickets.CurrentValue, gems.CurrentValue));

        Tickets.Spend(4, "test");
        Assert.True(Refill.TryRefillWithGems());
        Assert.Equal((5, before - 300), (Tickets.CurrentValue, gems.CurrentValue));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bought_refill_outlives_a_kill_right_after_it(bool withGems)
    {
        using var game = HeadlessGame.Returning();
        CurrencyService.Instance.Medium.Gain(1000, "test");
        Tickets.Spend(4, "test");
        // Saves the gems and the spent tickets first, so that the kill below puts only the refill
        // itself at risk.
        game.Relaunch();
        game.RunToMainScene();

        Assert.True(withGems ? Refill.TryRefillWithGems() : Refill.TryRefillFromAdvert());
        // Read after the refill, so the last assertion also shows that the price paid is kept.
        var gems = CurrencyService.Instance.Medium.CurrentValue;
        game.KillOnceShown();
        game.Relaunch();
        game.RunToMainScene();

        Assert.Equal((5, gems), (Tickets.CurrentValue, CurrencyService.Instance.Medium.CurrentValue));
    }

    [Fact]
    public void Tickets_above_the_cap_stay_and_stop_the_clock_at_now()
    {
        using var game = HeadlessGame.Returning();
        Tickets.Gain(3, "test");
        Tickets.Spend(1, "test");

        game.Relaunch(TimeSpan.FromHours(2));
        game.RunToMainScene();

        // 5 + 3 - 1 leaves 7, above the cap, so two hours add nothing and a whole interval is
        // still ahead.
        Assert.Equal((7, 30), (Tickets.CurrentValue, MinutesToNextRefill));
    }
}
