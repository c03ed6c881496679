/*
 * Checks the screens after a run: the gems counted up with the revive multiplier, the haul, and
 * the slot whose moving arrow sets what an advert pays. Some tests play a run to its end and
 * compare the figures on screen with the gems gained; others put a counter or slot on a canvas of
 * their own and step it frame by frame. A pickup is worth two gems in these tests, so 13 pickups
 * read as 26.
 */
using Game.Menus;
using Game.Screens.Meta.Adverts;
using Game.Screens.Run.Counters;
using Game.Screens.Run.Endings;
using Game.Screens.Run.Slots;
using Game.Tracks.Progression;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

public sealed class RunEndTests : RunScreenTest
{
    /// <summary>
    /// Sets a condition of 20 gems for the run's end, so the hauls that the tests earn are chosen
    /// to reach it.
    /// </summary>
    public RunEndTests() => EndlessSystem.Instance.Settings.runEndRequirements = [new RunGemsCondition { gems = 20 }];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_figure_shown_on_the_way_is_what_the_balance_gains(bool skipping)
    {
        HeadlessGame.Earn(score: 25, pickups: 13);
        Game.CrashIntoOffer();
        Game.Click(Terms.Revive);
        WaitForPopupsToClose();
        var counter = WaitFor<InGameMediumCurrencyUI>();
        Assert.Equal(("26", "×2"), (counter.CounterText.Shown, counter.MultiplierBadge.Label.Shown));

        Game.CrashIntoOffer();
        Game.Click(Terms.NoThanks);
        var reward = WaitFor<RewardMediumCurrencyUI>();
        Assert.Equal("26", reward.CounterText.Shown);
        // Without skipping, 3.3 seconds let the count finish by itself; otherwise a press at 0.9
        // must bring it to the same 52 at once.
        Host.Run(skipping ? 0.9 : 3.3);
        if (skipping)
            Host.Press(Key.Space);

        Host.Tick(2);
        Assert.Equal(("52", 52), (reward.CounterText.Shown, GemsGained));

        var haul = WaitFor<RunEndCurrencyUI>().AmountText;
        Assert.EndsWith(" 52", haul.Shown);
        Host.Run(0.55);
        var button = WaitFor<RVButton>().Button;
        Host.Click(button);
        // Read after the click has stopped the arrow, so the label holds the figure that was
        // promised.
        var promise = button.Label.Shown;
        Host.Run(6);
        var paid = haul.Shown;
        Game.Click(Terms.Claim);
        Game.RunToHomePage();

        // The 52 gems are multiplied by at least 1.5 and at most 3, which gives 78 to 156.
        Assert.InRange(GemsGained, 78, 156);
        // The spaces on both sides keep a figure such as 78 from matching inside 178.
        Assert.Contains($" {GemsGained} ", promise);
        Assert.EndsWith($" {GemsGained}", paid);
    }

    [Theory]
    [InlineData(AdvertMode.Failing)]
    [InlineData(AdvertMode.Rewarded)]
    public void An_advert_that_fails_or_is_cut_short_adds_nothing_and_leaves_the_way_out(AdvertMode adverts)
    {
        SetAdverts(adverts);
        HeadlessGame.Earn(score: 5, pickups: 10);
        Gameplay.BikeHandler.Bike?.Die();
        var button = WaitFor<RVButton>().Button;
        Host.Run(0.3);

        Host.Click(button);
        // A failing advert needs no press, while the rewarded one is closed half a second in,
        // before it pays.
        if (adverts != AdvertMode.Failing)
        {
            // Once the advert has come up, and its close takes a press.
            Host.Run(0.5);
            Host.Press(Key.Escape);
        }

        Host.Run(1);
        Assert.True(button.Widget.IsReachable);
        Game.Click(Terms.NoThanks);
        Game.RunToHomePage();
        // Ten pickups are 20 gems, and the advert has added nothing to them.
        Assert.Equal(20, GemsGained);
    }

    [Fact]
    public void The_revives_multiplier_waits_half_a_second_then_counts_every_figure_up_over_two()
    {
        HeadlessGame.Earn(score: 0, pickups: 5);
        Stats.mediumCurrencyMultiplier = 3;
        var counter = new RewardMediumCurrencyUI();
        SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Popups, counter));
        counter.Initialize();
        counter.StartMediumCurrencyMultiplierSequence();

        List<string> shown = [];
        // The cap of five seconds ends the loop if the counter never stops, so the test fails on
        // its figures and does not hang.
        while (counter.IsAnimating && shown.Count < 5 * Time.FramesPerSecond)
        {
            Host.Tick();
            shown.Add(counter.CounterText.Shown);
        }

        // Five pickups make 10 and the multiplier of 3 makes 30, so each of the 21 figures from 10
        // to 30 must be seen, in order and without a gap.
        Assert.Equal(Enumerable.Range(10, 21).Select(figure => $"{figure}"), shown.Distinct());
        Assert.InRange(shown.IndexOf("11"), 0.5 * Time.FramesPerSecond, 0.6 * Time.FramesPerSecond);
        // Half a second of waiting and two of counting make 2.5 seconds, with two frames of slack.
        Assert.InRange(shown.Count, 2.5 * Time.FramesPerSecond, 2.5 * Time.FramesPerSecond + 2);
    }

    [Fact]
    public void The_arrow_sweeps_every_slot_and_stays_on_the_bar_at_both_ends()
    {
        var settings = new MultiplierSlotSettings
        {
            slotData = [new() { multiplier = 1.5f }, new() { multiplier = 2 }, new() { multiplier = 5 }],
            slotLayout = [0, 1, 2],
        };
        var slot = new MultiplierSlotUI(settings, Terms.MultiplyTo);
        SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Popups, slot));
        List<int> rewards = [];
        slot.onPointerUpdate += pointer => rewards.Add(pointer.MultipliedReward);

        slot.Initialize(7, "test", _ => { }, "", "");
        slot.StartArrowMovement();
        Host.Run(2.5);

        // Keeps a reward only when it differs from the one before, which leaves the order of slots
        // passed: there, back and out again. From 7 they pay 10 (10.5 rounded down), 14 and 35.
        Assert.Equal([10, 14, 35, 14, 10, 14], rewards.Where((reward, i) => i == 0 || reward != rewards[i - 1]));
    }

    [Fact]
    public void A_claim_while_the_haul_counts_leaves_it_on_the_figure_that_the_button_showed_and_that_was_paid()
    {
        HeadlessGame.Earn(score: 0, pickups: 28);
        Gameplay.QuitCurrentMode();
        var button = WaitFor<RVButton>().Button;
        var haul = WaitFor<RunEndCurrencyUI>().AmountText;
        Host.Run(0.9);
        // Taken while the haul is still counting, this is the figure that the label and the
        // balance must both end on.
        var promised = Figure(button.Label.Shown);

        Host.Click(button);
        Game.Click(Terms.Claim);
        var shown = haul.Shown;
        // The text is read before each tick, so the last value seen survives the popup's closing.
        while (SceneManager.Find<RunEndPopup>() is not null)
        {
            shown = haul.Shown;
            Host.Tick();
        }

        Assert.Equal(promised, Figure(shown));
        Assert.Equal(promised, GemsGained);
    }

    [Fact]
    public void Wherever_the_arrow_stops_it_stands_wholly_over_the_slot_that_pays()
    {
        var settings = new MultiplierSlotSettings
        {
            slotData = [new() { multiplier = 1.5f }, new() { multiplier = 2 }, new() { multiplier = 5 }],
            slotLayout = [0, 1, 2],
        };
        var slot = new MultiplierSlotUI(settings, Terms.MultiplyTo);
        SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Popups, slot));
        slot.Initialize(7, "test", _ => { }, "", "");
        var boxes = slot.Node.GetAllInChildren<MultiplierSlotEntryUI>();

        // Misplaced stops are gathered and reported together, so a failure shows where on the bar
        // they lie.
        List<string> astride = [];
        for (var stop = 0; stop < Time.FramesPerSecond; stop++)
        {
            slot.StartArrowMovement();
            Host.Tick();
            var pointer = slot.StopArrow();
            Host.Tick();
            // The slot is found by its multiplier, which works because the three differ and the
            // layout lists them in the order of slotData.
            var box = boxes[settings.slotData.FindIndex(kind => kind.multiplier == pointer.slotMultiplier)].Widget;
            var (arrow, under) = (slot.Arrow.CanvasRect, box.CanvasRect);
            if (arrow.X < under.X || arrow.X + arrow.Width > under.X + under.Width)
                astride.Add($"{arrow} over ×{pointer.slotMultiplier} at {under}");
        }

        Assert.True(astride.Count == 0, string.Join("\n", astride));
    }

    [Fact]
    public void The_advert_button_groups_the_digits_of_what_it_would_pay()
    {
        var settings = new MultiplierSlotSettings { slotData = [new() { multiplier = 1.5f }], slotLayout = [0] };
        var slot = new MultiplierSlotUI(settings, Terms.MultiplyTo);
        SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Popups, slot));

        slot.Initialize(999_242, "test", _ => { }, "", "");
        Host.Tick();

        // With a single slot of 1.5 the arrow cannot change the result: 999,242 × 1.5 is
        // 1,498,863.
        Assert.Contains("1,498,863", slot.ButtonShown, StringComparison.Ordinal);
    }

    /// <summary>
    /// Takes the last word made only of digits, so a multiplier such as "×2" is passed over. A
    /// grouped figure such as 1,498 would be too, so it suits amounts below a thousand, and it
    /// throws when no such word exists.
    /// </summary>
    private static int Figure(string shown) =>
        int.Parse(shown.Split(' ').Last(word => word.Length > 0 && word.All(char.IsAsciiDigit)), Localizer.Culture);
}
