/*
 * Follows gems and tickets from the moment they are paid to the moment the top bar shows them. The
 * balance rises at once, but the counter must wait for the flying particles and count up as they
 * land. The main test claims a reward in one of three ways, hooks into the bursts that this starts
 * and reads the counter frame by frame until they end. The claim helpers therefore have to return
 * while the gems are still in the air.
 */
using Game.Collections.Prizes;
using Game.Foundation.Particles;
using Game.Foundation.Save;
using Game.Goals.FreeGifts;
using Game.Goals.Missions;
using Game.Menus.Bars;
using Game.Menus.Bursts;
using Game.Menus.Home;
using Game.Menus.Home.Widgets;
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Runs;
using Game.Screens.Meta.Seasons;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Buttons;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Bars;

public sealed class CurrencyFlightTests : IDisposable
{
    /// <summary>
    /// Not readonly, because two of the reward cases need a game set up differently and put it in
    /// place of this one. Dispose ends whichever is held last.
    /// </summary>
    private HeadlessGame game = HeadlessGame.Returning();

    private static MediumCurrency Gems => CurrencyService.Instance.Medium;

    private static CurrencyTopBarUI Counter => UI.Instance.TopBar.Currency;

    private static HomePageUI Home => UI.Instance.GetPage<HomePageUI>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void At_a_start_and_a_relaunch_the_gem_counter_shows_the_balance_from_its_first_frame()
    {
        // Gains the difference, so the balance becomes 3316 whatever the game started with.
        Gems.Gain(3316 - Gems.CurrentValue, "Test");
        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.Host.RunUntil(() => Counter.IsActiveAndEnabled, 10);
        for (var frame = 0; frame < 40; frame++)
        {
            // Reads before the tick, so the first frame with the counter on screen is checked too.
            // A counter that ran up from zero would fail here.
            Assert.Equal(Gems.CurrentValue, Shown(Counter));
            game.Host.Tick();
        }
    }

    [Theory]
    [InlineData("free gift")]
    [InlineData("starter missions")]
    [InlineData("store gem pack")]
    public void A_rewards_gems_fly_to_the_gem_counter_which_counts_them_up_as_they_land(string reward)
    {
        if (reward != "free gift")
        {
            // The game from the field is ended before the next one is created, so that two are
            // never alive together.
            game.Dispose();
            game = reward == "starter missions"
                ? HeadlessGame.NewPlayer()
                : HeadlessGame.Returning(new() { Settings = new() { Purchases = PurchaseMode.Approve } });
        }

        if (reward == "starter missions")
            game.RideTheTutorialAndComeHome();

        // Read after the tutorial and before the claim, so that what the tutorial pays is not
        // taken for the reward.
        var before = Gems.CurrentValue;
        if (reward == "free gift")
            ClaimFreeGift();
        else if (reward == "starter missions")
            ClaimStarterMissions();
        else
            BuyGemPack(before);

        // Gathered straight after the claim and kept as a list, since a later search would miss
        // bursts that have finished.
        var bursts = SceneManager.FindAll<GemParticle>().Where(each => each.IsFlying).ToList();
        Assert.NotEmpty(bursts);
        Assert.All(bursts, burst => Assert.Equal(Counter.GemIcon.Node, burst.Target));
        var paid = Gems.CurrentValue - before;
        Assert.True(paid > 0);
        var (landed, stoppedShort) = (0, new List<float>());
        foreach (var burst in bursts)
        {
            var seek = burst.Node.GetInChildren<ParticleSeekCurved>()!;
            seek.OnParticleReached += () =>
            {
                landed++;
                // Runs as a particle is reported to have arrived. One farther from the target than
                // DieDistance vanished on its way, and its distance is kept so that a failure
                // shows it.
                if (Nearest(seek) is var distance && distance > seek.DieDistance)
                    stoppedShort.Add(distance);
            };
        }

        // The count is passed as a function, because it changes while the frames are read.
        var readings = ReadWhileFlying(bursts, () => landed);

        // Every gem that lands is seen at the counter, none vanishing on its way.
        Assert.Empty(stoppedShort);

        // Nothing shows before the first gem has come, and the counter rises with them to the balance.
        Assert.Equal([before], readings.Where(reading => reading.Landed == 0).Select(reading => reading.Shown).Distinct());
        // Sorting the readings must change nothing, which means the counter never falls.
        Assert.Equal(readings.Select(reading => reading.Shown).Order(), readings.Select(reading => reading.Shown));
        // At least one reading lies strictly between the two balances. With 100 before and 120
        // paid, 160 would do, while a jump from 100 to 220 would fail.
        Assert.Contains(readings, reading => reading.Shown > before && reading.Shown < before + paid);
        game.Host.Run(0.2);
        Assert.Equal(before + paid, Shown(Counter));
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void A_burst_holds_what_it_brings_until_it_lands_ended_early_it_lands_the_rest_and_tickets_go_to_theirs()
    {
        var (gems, tickets) = (Gems.CurrentValue, CurrencyService.Instance.EventTickets);
        var ticketCounter = UI.Instance.TopBar.RaceTickets;
        var ticketsBefore = ticketCounter.Shown;
        // Both gains and both bursts happen without a frame between them, so the counters have no
        // chance to show the new balances before the bursts hold them back.
        Gems.Gain(300, "Test");
        tickets.Gain(2, "Test");
        var gemBurst = UI.Instance.GemSpawner.Spawn(new Vector2(360, 900), 20, amount: 300);
        var ticketBurst = UI.Instance.TicketsParticleSpawner.Spawn(new Vector2(360, 900), 2, amount: 2);
        game.Host.Run(0.3);
        // In mid-flight the counters still show the old values, although the balances have already
        // risen.
        Assert.Equal((gems, ticketsBefore), (Shown(Counter), ticketCounter.Shown));
        Assert.Equal(ticketCounter.Icon.Node, ticketBurst.Target);

        // Ending a burst early must not lose what it carries: the full 300 gems and 2 tickets have
        // to show shortly afterwards.
        gemBurst.Deactivate();
        ticketBurst.Deactivate();
        game.Host.Run(0.2);
        Assert.Equal((gems + 300, tickets.CurrentValue), (Shown(Counter), Shown(ticketCounter.Shown)));
    }

    /// <summary>What the counter shows in each frame from now until the bursts have done, with the gems landed by then.</summary>
    private List<(int Shown, int Landed)> ReadWhileFlying(List<GemParticle> bursts, Func<int> landed)
    {
        var readings = new List<(int, int)>();
        // Stops after 300 frames, so a burst that never ends fails at the check below and does not
        // hang the test.
        for (var frame = 0; frame < 300 && bursts.Any(burst => burst.IsFlying); frame++)
        {
            readings.Add((Shown(Counter), landed()));
            game.Host.Tick();
        }

        Assert.DoesNotContain(bursts, burst => burst.IsFlying);
        return readings;
    }

    private void ClaimFreeGift()
    {
        // Leaves one gift that unlocks after one second. The timer is reset and the handler
        // initialised after this, so that it starts from the changed list, and the 1.5 run below
        // takes it past the unlock.
        FreeGiftSettings.Instance.freeGifts =
            [new FreeGiftRewardEntry { unlockAtSeconds = 1, reward = new RewardDefinition(RewardNames.MediumCurrency, 120) }];
        GameDataHandler.Instance.FreeGiftProgress.timer = 0;
        GameplayController.Instance.FreeGiftHandler.Initialize();
        Home.RefreshHomeWidgets();
        game.Host.Run(1.5);
        var tile = Assert.IsType<FreeGiftWidgetUI>(Assert.Single(Home.GetWidgetsOfType<FreeGiftWidget>()).CurrentWidget);
        game.Host.Click(tile.Button);
    }

    /// <summary>Plays on to the frame in which the pack's gems are paid, reading the counter in each.</summary>
    private void BuyGemPack(int before)
    {
        var store = UI.Instance.GetPage<StorePageUI>()!;
        UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency));
        game.Host.RunUntil(() => UI.Instance.CurrentPage == store && !store.IsAnimating);
        var pack = SceneManager.FindAll<IAPButtonUI>().First(each => each.ProductID == PurchasingObjects.gold2);
        // The pack may lie outside the visible part of the store, so it is scrolled into view and
        // given time to settle before the click.
        store.Content.ScrollView.ScrollTo(pack);
        game.Host.Run(1);
        game.Click(pack.BuyButton);
        // The condition also checks: each time it is asked, the counter must still show the old
        // balance. The wait ends once the gems are paid, which leaves the burst still to be
        // watched.
        game.Host.RunUntil(() =>
        {
            Assert.Equal(before, Shown(Counter));
            return Gems.CurrentValue > before;
        });
    }

    private void ClaimStarterMissions()
    {
        MissionSystem.Instance.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
        var page = UI.Instance.GetPage<SeasonPageUI>()!;
        game.Host.Click(Home.MissionBox);
        // Waits for the starter section and the end of the page change, so that the claim button
        // is there to be clicked.
        game.Host.RunUntil(() => UI.Instance.CurrentPage == page && page.ShowsStarterSection && !UI.Instance.IsAnimating);
        game.Host.Run(0.5);
        game.Click(Terms.Claim);
    }

    private static int Shown(CurrencyTopBarUI counter) => Shown(counter.Text);

    /// <summary>
    /// Keeps the digits before a slash: "3,316" gives 3316 and "12/50" gives 12. Text without a
    /// digit there makes int.Parse throw.
    /// </summary>
    private static int Shown(string text) => int.Parse(string.Concat(text.TakeWhile(letter => letter != '/').Where(char.IsDigit)));

    // How near to the target the nearest of the system's particles lies, in its simulation space.
    private static float Nearest(ParticleSeekCurved seek)
    {
        // With no particles the result stays at float.MaxValue, which the caller counts as having
        // stopped short. The target is converted first, as the particle positions are in
        // simulation space.
        var (system, nearest) = (seek.System, float.MaxValue);
        var target = system.ToSimulationSpace(seek.Target!.Position);
        for (var i = 0; i < system.Count; i++)
            nearest = MathF.Min(nearest, Vector2.Distance(system.Particles[i].Position, target));
        return nearest;
    }
}
