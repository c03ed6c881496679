/*
 * Covers the revive offer after a crash: when it appears, how it is taken, refused or runs out,
 * and what a revive changes in the run. Most tests earn a score, crash into the offer, then click
 * or press their way on and read the run's figures and the visible screens. Others ask the revive
 * controller directly, or write a remote configuration and relaunch to see which settings it
 * takes. Host steps simulated time throughout, so the lengths of the waits are part of what is
 * tested.
 */
using Game.Foundation.Settings;
using Game.Menus.Bars;
using Game.Menus.Popups;
using Game.Outside.Adverts.Local;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Game.Screens.Meta.Adverts;
using Game.Screens.Run.Counters;
using Game.Screens.Run.Floaters;
using Game.Screens.Run.Revives;
using Game.Tests.Goals;
using Game.Tracks.Progression;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Physics;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

public sealed class ReviveTests : RunScreenTest
{
    /// <summary>
    /// The ways to let the offer lapse; the last one takes the offer and then closes the advert
    /// early.
    /// </summary>
    public enum WayOut
    {
        Waiting,
        NoThanks,
        BackKey,
        ClosingTheAdvert,
    }

    // With the boosters unlocked, as they are after three challenges, for the offers that grant one.
    public ReviveTests()
        : base(() => ChallengeSaves.CompleteFirst(3))
    {
    }

    private static ReviveController Revives => ReviveController.Instance;

    /// <summary>
    /// The cases sit on the edges of the rules: 19 is too low and 20 enough, half of the record
    /// (500 of 1000) counts as near it while 499 does not, and matching the record exactly reads as
    /// low, since only a higher score beats it.
    /// </summary>
    [Fact]
    public void The_reason_follows_from_the_score_and_the_record()
    {
        (int Score, int Best, ReviveQualification Reason)[] cases =
        [
            (19, 0, ReviveQualification.DidNotQualify),
            (20, 10, ReviveQualification.ScoreHigh),
            (499, 1000, ReviveQualification.ScoreLow),
            (500, 1000, ReviveQualification.Highscore),
            (1000, 1000, ReviveQualification.ScoreLow),
            (1200, 1000, ReviveQualification.ScoreHigh),
        ];

        // Score and record are both set before each question, as the answer depends on the pair.
        foreach (var (score, best, reason) in cases)
        {
            (Stats.multipliedScore, ScoreSystem.Instance.HighScore) = (score, best);
            Assert.Equal(reason, Revives.TryGetQualification());
        }
    }

    [Fact]
    public void Adverts_and_lives_resume_on_the_revive_chunk_with_a_rising_multiplier_three_times()
    {
        // One life is granted for the single round below that pays with it, so the balance must
        // end at zero.
        GrantLives(1);
        HeadlessGame.Earn(score: 25);
        // The multiplier climbs 2, 3, 5, and the second round pays with a life in place of an
        // advert, which shows that both ways share one ladder.
        foreach (var (multiplier, byLife) in new[] { (2, false), (3, true), (5, false) })
        {
            Game.CrashIntoOffer();
            Host.Run(0.5);
            Assert.True(Reads($"×{multiplier}"));
            Assert.False(IsShown<ScoreContainerUI>());

            Host.Click(byLife ? WaitFor<LivesButton>().Button : WaitFor<RVButton>().Button);
            WaitForPopupsToClose();
            Host.Run(0.5);

            Assert.Equal(multiplier, Stats.mediumCurrencyMultiplier);
            Assert.True(PhysicsWorld.IsSimulating);
            Assert.True(IsShown<ScoreContainerUI>());
            Assert.True(Stats.Score >= 25);
            // Compares the prefab that the current chunk was made from, because the chunk in the
            // track need not be the settings' own object.
            Assert.Same(
                EndlessSystem.Instance.Settings.reviveChunk,
                Assert.IsType<EndlessMode>(Mode).CurrentLevel.GetCurrentChunkData()?.OriginalPrefab);
        }

        // After three revives the next crash ends the run at once, with no offer in between.
        Gameplay.BikeHandler.Bike?.Die();
        Assert.Equal((true, 0), (Mode.IsGameModeFinished, CurrencyService.Instance.Lives.CurrentValue));
    }

    [Fact]
    public void The_offer_rates_the_run_in_whole_points()
    {
        HeadlessGame.Earn(score: 25);
        Game.CrashIntoOffer();
        Host.Run(0.5);

        // Single makes the test fail if the rating is missing as well as if it is shown twice.
        var rating = SceneManager.FindAll<Label>().Select(label => label.Shown)
            .Single(text => text?.StartsWith("Rated ", StringComparison.Ordinal) == true);
        Assert.Matches(@"^Rated \d{1,3} out of 100$", rating);
    }

    [Theory]
    [InlineData(WayOut.Waiting)]
    [InlineData(WayOut.NoThanks)]
    [InlineData(WayOut.BackKey)]
    [InlineData(WayOut.ClosingTheAdvert)]
    public void An_offer_that_is_not_taken_ends_the_run(WayOut way)
    {
        HeadlessGame.Earn(score: 25);
        // The key is held through the crash, as a rider would hold it, and Escape comes only 0.3
        // seconds in; neither may decline the offer or start the advert.
        Host.Hold(Key.Space);
        Game.CrashIntoOffer();
        Host.Run(0.3);
        Host.Press(Key.Escape);
        Host.Run(1);
        Host.Release(Key.Space);
        Host.Tick();
        Assert.False(Mode.IsGameModeFinished, "A held key and a stray press do nothing.");
        Assert.False(IsShown<AdvertCard>(), "A held key and a stray press do nothing.");

        if (way == WayOut.ClosingTheAdvert)
        {
            // Once the advert has come up, and its close takes a press.
            Game.Click(Terms.Revive);
            Host.Run(0.5);
        }

        // The back key and the advert's close share the last branch, as Escape does both. Waiting
        // runs four more seconds on top of the 1.3 already spent, enough for the countdown to run
        // out.
        if (way == WayOut.NoThanks)
            Game.Click(Terms.NoThanks);
        else if (way == WayOut.Waiting)
            Host.Run(4);
        else
            Host.Press(Key.Escape);

        Host.Tick(2);
        // No revive is counted in any of the four ways, not even after an advert that was opened
        // and closed early.
        Assert.Equal((true, 0), (Mode.IsGameModeFinished, Stats.revivesUsed));
        Game.RunToHomePage();
    }

    [Fact]
    public void An_offer_stands_still_behind_another_window_and_runs_out_once_the_window_is_back()
    {
        HeadlessGame.Earn(score: 25);
        var offer = Game.CrashIntoOffer();
        Host.Run(1);
        Host.SetFocus(false);
        var left = offer.TimeRemaining;
        // Twice the whole countdown passes without focus, so a clock that kept running would
        // surely have closed the offer.
        Host.Run(Revives.Settings.countdownTime * 2);
        Assert.Equal((true, left), (offer.IsOpen, offer.TimeRemaining));

        Host.SetFocus(true);
        // Half a second short of the remaining time the run still stands; one second more passes
        // the end by half a second.
        Host.Run(left - 0.5);
        Assert.False(Mode.IsGameModeFinished);
        Host.Run(1);
        Assert.True(Mode.IsGameModeFinished);
    }

    [Theory]
    [InlineData(AdvertMode.Failing)]
    [InlineData(AdvertMode.Unavailable)]
    public void An_advert_that_fails_while_the_offer_opens_leaves_it_standing_to_be_declined(AdvertMode adverts)
    {
        SetAdverts(adverts);
        HeadlessGame.Earn(score: 25);
        var offer = Game.CrashIntoOffer();
        Host.Tick(2);

        Host.Click(offer.Node.GetAllInChildren<RVButton>().Single().Button);
        // Confirms that the click landed while the offer was still opening, which is the case
        // under test.
        Assert.True(offer.IsAnimating);
        Host.Run(8);
        // The offer stays open both times, but the currency bar is expected only when adverts are
        // unavailable and not when one fails.
        Assert.Equal((true, adverts == AdvertMode.Unavailable), (offer.IsOpen, IsShown<CurrencyTopBarUI>()));

        Game.Click(Terms.NoThanks);
        Game.RunToHomePage();
    }

    [Fact]
    public void The_variant_that_asks_again_resets_the_countdown_once_and_can_still_revive()
    {
        Revives.Settings.reviveRemoteSettings.revivePopUpVariant = 1;
        HeadlessGame.Earn(score: 25);
        var offer = Game.CrashIntoOffer();

        // The first time the player stays, the clock goes back above 4.5 seconds; the second time
        // it keeps running from where it was.
        foreach (var isReset in new[] { true, false })
        {
            Host.Run(1);
            Game.Click(Terms.NoThanks);
            Game.Click(Terms.Stay);
            Assert.Equal(isReset, offer.TimeRemaining > 4.5f);
        }

        Game.Click(Terms.NoThanks);
        Game.Click(Terms.Revive);
        WaitForPopupsToClose();
        Assert.Equal((true, 1), (Gameplay.IsGameModeRunning, Stats.revivesUsed));
    }

    [Fact]
    public void A_crash_soon_after_riding_off_from_a_revive_is_forgiven_without_a_new_window()
    {
        HeadlessGame.Earn(score: 25);
        Game.CrashIntoOffer();
        Game.Click(Terms.Revive);
        WaitForPopupsToClose();
        var countdown = WaitFor<InstantReviveCountdownUI>();
        // Six seconds without a press do not use up the forgiveness: the countdown is on screen,
        // but its window opens only when the player rides off.
        Host.Run(6);
        Assert.Equal((true, false), (countdown.IsShowing, Revives.HasInstantRevive));

        Host.Press(Key.Space);
        Host.Tick(2);
        Gameplay.BikeHandler.Bike?.Die();
        WaitFor<InstantReviveFloater>();
        // The crash was forgiven: the count stays at the one revive already used and no popup
        // opened.
        Assert.Equal((1, false), (Stats.revivesUsed, PopupController.IsAnyPopupOpen));

        Host.Run(Revives.GetInstantReviveDuration(runStart: false));
        Host.Press(Key.Space);
        Host.Tick(2);
        Assert.False(countdown.IsShowing);
        Assert.False(IsShown<InstantReviveFloater>());
        // With the window over, a crash brings the ordinary offer again.
        Game.CrashIntoOffer();
    }

    [Fact]
    public void A_revive_that_brings_the_instant_revive_booster_keeps_the_ordinary_window_too()
    {
        // The two windows add up: 4 seconds mid-run and 10 from the booster give 14, so it holds
        // at about 13.5 and is gone at 14.5. Time is moved through Stats, with no need to ride.
        var window = new InstantRevive(new InstantReviveRemoteSettings { midRunDuration = 4 });
        window.GiveMidRunInstantRevive();
        window.EnableExtraReviveTime(true, 10);
        Host.Press(Key.Space);
        Host.Tick(2);

        Stats.time += 13.5f;
        Assert.True(window.HasInstantRevive);
        Stats.time += 1;
        Assert.False(window.HasInstantRevive);
    }

    [Fact]
    public void A_booster_revive_uses_up_a_revive_and_leaves_the_multiplier_where_it_was()
    {
        FeatureSet.Boosters = true;
        // Sixteen multipliers, 2 to 17, allow enough revives for boosters to turn up among them.
        Revives.Settings.reviveRemoteSettings.multipliers = [.. Enumerable.Range(2, 16)];
        var expected = 1;

        while (Revives.HasRevivesRemaining())
        {
            // The next revive's settings must be read before Revive is called, as that call moves
            // on to the following one.
            expected += Revives.GetNextReviveSettings().boosterRevive ? 0 : 1;
            Mode.Revive();
            Host.Tick(2);
            Assert.Equal(expected, Stats.mediumCurrencyMultiplier);
        }

        // Expected starts at 1 and grows by one for each ordinary revive, so 17 less expected is
        // the number of booster revives: 13 ordinary ones give 14, which leaves 3.
        Assert.Equal((16, 17 - expected), (Stats.revivesUsed, Stats.boosterRevivesUsed));
        Assert.InRange(Stats.boosterRevivesUsed, 1, 15);
        Assert.Equal(1, WaitFor<InGameMediumCurrencyUI>().MultiplierBadge.Color.A);
    }

    /// <summary>
    /// The number before each key decides what is obeyed: 001 sets the ladder, 003 leaves the
    /// ladder alone but sets the variant, and 002 changes neither. A variant of 9 is out of range
    /// and falls back to 0, and the last case also turns the incentives off.
    /// </summary>
    [Theory]
    [InlineData("""{ "001_Revive": "mult:4+8" }""", "4 8", 0, true)]
    [InlineData("""{ "003_Revive": "mult:4+8,variant:2" }""", "2 3 5", 2, true)]
    [InlineData("""{ "003_Revive": "variant:9" }""", "2 3 5", 0, true)]
    [InlineData("""{ "002_Revive": "mult:4+8,variant:2", "001_IRevive": "m:2,e:true" }""", "2 3 5", 0, false)]
    public void Remote_configuration_sets_what_its_version_may(string json, string ladder, int variant, bool incentives)
    {
        // The file has to be in place before the relaunch for the new start to read it.
        File.WriteAllText(Path.Combine(Host.DataFolder, "remote-config.json"), json);
        Game.Relaunch();
        Game.RunToHomePage();

        Assert.Equal(ladder, string.Join(' ', Revives.Settings.ReviveMultipliersChosen));
        Assert.Same(RevivePopupUI.Variants[variant], Revives.GetRevivePopup());
        Assert.Equal(incentives, Revives.HaveReviveIncentives);
    }
}
