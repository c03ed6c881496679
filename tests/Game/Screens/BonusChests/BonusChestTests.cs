/*
 * Plays through the bonus chests that a completed word earns at the end of a run: opening,
 * skipping, paying and closing. The game is prepared with the word already complete, and EndRun
 * starts and quits an endless run to bring the popup up. The tests rig the chest settings or state
 * where they need a certain reward, then compare balances, which change at the payout, with
 * counters, which follow the flying particles. Kills and relaunches show what has been saved by
 * then.
 */
using Game.Collections.Prizes;
using Game.Collections.Shards;
using Game.Foundation.Save;
using Game.Goals.BonusWords;
using Game.Menus.Bars;
using Game.Menus.Bursts;
using Game.Menus.Pages;
using Game.Menus.RewardViews;
using Game.Runs;
using Game.Screens.Meta.BonusChests;
using Game.SpecialEvents;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.BonusChests;

public sealed class BonusChestTests : IDisposable
{
    private const string Word = "dash";

    /// <summary>
    /// xUnit builds the class anew for each test, so each starts with this word complete: it is set
    /// first, then its four letters are reported one by one.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Returning(prepare: () =>
    {
        var progress = GameDataHandler.Instance.BonusWordProgress;
        progress.NewWord(Word);
        foreach (var letter in Word)
            progress.CheckCompletionWithLetterCollected(letter);
        progress.resetFlag = true;
    });

    private static GameplayController Gameplay => GameplayController.Instance;

    private static BonusWordProgress Progress => GameDataHandler.Instance.BonusWordProgress;

    private static BonusRewardManager Chests => BonusRewardManager.Instance;

    private static BonusChestRewardSequenceUI? Popup => SceneManager.Find<BonusChestRewardSequenceUI>();

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static EventTicketCurrency Tickets => CurrencyService.Instance.EventTickets;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_closed_chest_waits_for_the_next_run_and_the_first_ever_gives_the_best_reward_skipped_and_tapped_away()
    {
        EndRun();
        Assert.Equal(Word, Popup!.Word);
        Assert.False(Popup.CurrentChest!.RvClaimButton.Node.ActiveSelf);
        // Escape dismisses the popup with the chest unopened, so the word stays Completed and the
        // next run's end offers the chest again.
        game.Host.Press(Key.Escape);
        game.RunToNextMode();
        Assert.Equal(BonusWordState.Completed, Progress.state);

        EndRun();
        // Kept before the opening, because the shard count is checked afterwards against this same
        // reward.
        var best = Chests.CurrentBestReward;
        Assert.Contains(best, Chests.Settings.bestRewards);
        Assert.Equal(best.GetVehiclePart().Name, Popup!.CurrentChest!.BestRewardCard?.NameShown);
        game.Click(Terms.BonusChestOpen);

        Assert.Equal(Chests.Settings.bestRewardSettings.amount, ShardSystem.Instance.GetShardData(best)?.ShardCount);
        Assert.Equal(BonusWordState.NewWord, Progress.state);
        Assert.True(Popup.CurrentChest.IsOpening);
        // One frame passes before Space, so that the key skips an opening already under way.
        game.Host.Tick();
        game.Host.Press(Key.Space);
        Assert.False(Popup.CurrentChest.IsOpening);
        game.Host.RunUntil(() => Popup.IsWaitingForTap, 1);

        game.Host.Click(new Vector2(20, 20));
        game.RunToNextMode();
        Assert.Null(Popup);
        Assert.Equal(0, Chests.CurrentChestLevel);

        // The word that the first chest started is not done, and its run's end offers nothing.
        EndRun(expectChests: false);
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void Without_a_best_reward_the_free_chest_leads_to_two_for_adverts_and_the_last_closes_by_itself()
    {
        // With the first-time reward marked as given, and the best rewards at zero weight below,
        // the chance shown must be 0.
        Chests.State.firstTimeRewardRigged = true;
        foreach (var entry in Chests.Settings.chestRewards.SelectMany(chest => chest.rewards).Where(entry => entry.bestReward))
            entry.weight = 0;
        // The reward counts are kept to prove at the end that opening chests leaves the settings'
        // own lists unchanged.
        var (gems, before) = (Gems, Chests.Settings.chestRewards.Select(chest => chest.rewards.Length).ToArray());
        EndRun();
        Assert.Equal("0", ChanceDigits());

        game.Click(Terms.BonusChestOpen);
        for (var level = 1; level < Chests.Settings.MaxChestLevel; level++)
        {
            var next = level;
            // Waiting for the level alone is not enough: the next chest's advert button must also
            // be active before it can be clicked.
            game.Host.RunUntil(
                () => Chests.CurrentChestLevel == next && Popup?.CurrentChest?.RvClaimButton.IsActiveAndEnabled == true, 10);
            game.Host.Click(Popup!.CurrentChest!.RvClaimButton.Button);
        }

        // Nothing is clicked after the last chest, so the popup has to close on its own.
        game.Host.RunUntil(() => Popup is null, 20);
        Assert.True(Gems > gems);
        Assert.Equal(0, Chests.CurrentChestLevel);
        Assert.Equal(before, Chests.Settings.chestRewards.Select(chest => chest.rewards.Length));
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void A_chests_gems_set_off_after_the_delay_one_for_each_to_its_counter_which_holds_them_until_they_land()
    {
        var won = RigFreeChest(RewardNames.MediumCurrency);
        var gems = Gems;
        EndRun();

        game.Click(Terms.BonusChestOpen);
        var burst = Assert.Single(Flying<GemParticle>());
        Assert.Equal(Popup!.Currencies.GemIcon.Node, burst.Target);
        // Stopping 0.1 short of the delay shows the order: the balance is already paid, no gem has
        // left, and the counter still shows the old sum.
        game.Host.Run(Chests.Settings.particleDelay - 0.1);
        Assert.Equal((0, gems + won, gems), (burst.System.Count, Gems, Shown(Popup.Currencies.Text)));

        // The gems leave over the burst's cycle, and none is home before they have all left.
        game.Host.Run(0.1 + burst.System.Settings.duration + 0.1);
        // One particle flies for each gem up to the system's maximum, so a larger prize shows only
        // that many.
        Assert.Equal(
            (Math.Min(won, burst.System.Settings.maxParticles), gems),
            (burst.System.Count, Shown(Popup.Currencies.Text)));
        game.Host.RunUntil(() => !burst.IsFlying, 3);
        // A moment more lets the counter finish after the last gem has landed.
        game.Host.Run(0.2);
        Assert.Equal(gems + won, Shown(Popup.Currencies.Text));
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void A_chests_tickets_fly_to_the_counter_under_the_gems_which_counts_them_and_they_outlive_a_kill()
    {
        var won = RigFreeChest(RewardNames.TicketCurrency);
        var tickets = Tickets.CurrentValue;
        var most = SpecialEventServiceSettings.Instance.MaxTickets;
        EndRun();

        game.Click(Terms.BonusChestOpen);
        var burst = Assert.Single(Flying<TicketsParticle>());
        // The tickets are in the balance at once, while the counter keeps the old number over the
        // maximum until the burst lands.
        Assert.Equal(
            (tickets + won, Popup!.RaceTickets.Icon.Node, $"{tickets}/{most}"),
            (Tickets.CurrentValue, burst.Target, Popup.RaceTickets.Shown));
        Assert.IsType<TicketCurrencyRewardUI>(Assert.Single(Popup.CurrentChest!.SpawnedRewards));
        game.Host.RunUntil(() => !burst.IsFlying, 4);
        Assert.Equal($"{tickets + won}/{most}", Popup.RaceTickets.Shown);

        // Killing the game instead of closing it shows that the tickets had already been saved.
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(tickets + won, Tickets.CurrentValue);
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void A_backup_best_reward_shown_as_won_is_paid_at_the_next_home_opening_even_after_a_kill()
    {
        // One shard of each best reward leaves none to offer, so the chest falls back to the
        // backup amount of gems.
        foreach (var id in Chests.Settings.bestRewards)
            new RewardDefinition(RewardNames.Shard, 1, ((int)id).ToString()).GetRewards("Test", "Test");
        // Read after the shards are granted and before the run, so that only the backup can
        // account for the difference.
        var gems = Gems;
        EndRun();
        Assert.Equal(ShardID.Invalid, Chests.CurrentBestReward);
        Assert.False(Popup!.CurrentChest!.ShowsBestRewardCard);

        game.Click(Terms.BonusChestOpen);
        game.Host.Tick();
        // The backup is not yet paid one frame into the opening; the kill that follows leaves it
        // to be paid at the next home page.
        Assert.Equal(gems, Gems);
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();

        var backup = Chests.Settings.bestRewardBackupSettings.amount;
        Assert.Equal(gems + backup, Gems);
        Assert.Equal(BonusWordState.NewWord, Progress.state);
        // Leaving for the store and coming back opens the home page again, which must not pay a
        // second time.
        UI.Instance.GoToPage(PageID.Store);
        game.Host.Run(1);
        UI.Instance.GoToPage(PageID.Home);
        game.RunToHomePage();
        Assert.Equal(gems + backup, Gems);
    }

    [Fact]
    public void The_gems_of_the_run_are_counted_up_once_by_the_chests_and_the_home_page_shows_their_total_at_once()
    {
        var before = Gems;
        game.StartEndlessRun();
        HeadlessGame.Earn(score: 100, pickups: 38);
        Gameplay.QuitCurrentMode();
        var inPopup = ReadCounters(() => Popup is { IsOpening: false } && Counters().Any(), frames: 60);
        // The lowest reading is the sum before the run and the last is the full balance, so the
        // count starts and ends within the popup.
        Assert.Equal((before, Gems), (inPopup.Min(), inPopup[^1]));

        game.Host.Press(Key.Escape);
        var atHome = ReadCounters(() => UI.Instance.CurrentPageID == PageID.Home, frames: 90);
        // A single distinct value in all frames means that the home page does not count the same
        // gems up again.
        Assert.Equal([Gems], atHome.Distinct());
        Assert.Empty(game.Host.TakeErrors());
    }

    private static IEnumerable<CurrencyTopBarUI> Counters() =>
        SceneManager.FindAll<CurrencyTopBarUI>().Where(counter => counter.IsActiveAndEnabled);

    /// <summary>What the gem counters in view read in each frame, until the moment and some frames after it.</summary>
    private List<int> ReadCounters(Func<bool> moment, int frames)
    {
        var readings = new List<int>();
        // Read always returns true, so every check records the counters before it tests the
        // moment, and the frames leading up to it are included.
        game.Host.RunUntil(() => Read() && moment(), 20);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Host.Tick();
            Read();
        }

        return readings;

        bool Read()
        {
            // Only digits are kept, so separators do not matter: "1,234" reads as 1234. Each
            // counter in view adds a reading of its own.
            readings.AddRange(Counters().Select(counter => int.Parse(string.Concat(counter.Text.Where(char.IsDigit)))));
            return true;
        }
    }

    /// <summary>The free chest gives the first of its rewards of the given kind, whose amount it returns.</summary>
    private static int RigFreeChest(string rewardId)
    {
        // Marking the first-time reward as given keeps it from overriding the weights set below.
        Chests.State.firstTimeRewardRigged = true;
        var rewards = Chests.Settings.GetChest(0).rewards;
        // The pattern accepts only entries holding exactly one reward, so the returned amount is
        // all that the chest gives. First throws if there is none of that kind.
        var rigged = rewards.First(entry => entry.rewards is [{ } reward] && reward.ID == rewardId);
        foreach (var entry in rewards)
            entry.weight = entry == rigged ? 1 : 0;
        return rigged.rewards[0].amount;
    }

    private static IEnumerable<T> Flying<T>()
        where T : CurrencyParticle => SceneManager.FindAll<T>().Where(burst => burst.IsFlying);

    /// <summary>
    /// This suits plain amounts only: "12/40" would become 1240, which is why the ticket counter is
    /// compared as text.
    /// </summary>
    private static int Shown(string text) => int.Parse(string.Concat(text.Where(char.IsDigit)));

    private string ChanceDigits() =>
        string.Concat(Popup!.CurrentChest!.ChanceText.Where(char.IsDigit));

    /// <summary>
    /// Quits as soon as the run has started, then waits for the popup to finish opening or, where
    /// no chest is due, for the next mode.
    /// </summary>
    private void EndRun(bool expectChests = true)
    {
        game.StartEndlessRun();
        Gameplay.QuitCurrentMode();
        if (expectChests)
            game.Host.RunUntil(() => Popup is { IsOpening: false }, 20);
        else
            game.RunToNextMode();
    }
}
