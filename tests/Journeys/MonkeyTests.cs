using Game;
using Game.Menus;
using Game.Menus.Look;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Menus.Settings;
using Game.Runs;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Screens.Meta.Store;
using Game.Screens.Run.Levels;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Physics;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;
using Skarvo.Tools.RandomPlay;

namespace Skarvo.Journeys;

public sealed class MonkeyTests
{
    private const int RichSeed = 1;
    private const int SeedShortOfGems = 5;
    private const int SeedWithLockedLevels = 3;

    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["A planted error"] = () => EngineLog.Error("A planted error"),
        ["negative"] = () => CurrencyService.Instance.Medium.CurrentValue = -1,

        // Its button answers, but leads nowhere.
        ["No input leads on"] = () => SceneManager.Root.AddChild(
            new UICanvas(CanvasOrder.Services, Kit.Dimmer(), Kit.Dialog(Kit.PrimaryButton(Terms.OK, () => { })))),
        ["stands still"] = () => GameplayController.Instance.OnRunStarted += () => PhysicsWorld.IsSimulating = false,
    };

    public static TheoryData<string> Reports => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Reports))]
    public void It_finds_a_fault_that_was_planted(string report)
    {
        using var monkey = new Monkey(RichSeed);
        Faults[report]();
        Assert.Contains(report, Assert.Throws<HeadlessException>(() => monkey.Play(TimeSpan.Zero)).Message);
    }

    // The rich seed returns on the day of the head-to-head, which it has joined: its first run is a match, whatever
    // else the home page offers. The search for a way on at the end would ride one too, so it does not count.
    [Fact]
    public void A_returning_player_rides_first_in_the_competition_that_it_joined()
    {
        using var monkey = new Monkey(RichSeed);
        monkey.Play(TimeSpan.FromSeconds(30));
        var moves = monkey.Inputs.TakeWhile(each => !each.EndsWith("look for a way on", StringComparison.Ordinal));
        Assert.Contains(moves, each => each.Contains(nameof(HeadToHeadCompetitionMatchmakingPopup), StringComparison.Ordinal));
    }

    [Fact]
    public void A_returning_player_short_of_gems_shops_for_the_dearest_pack_and_is_told_so()
    {
        using var monkey = new Monkey(SeedShortOfGems);
        monkey.Play(TimeSpan.FromMinutes(3));
        Assert.Contains(nameof(CardPackPuchasePopup), monkey.Reached);
        Assert.Contains(nameof(GameToastNotification), monkey.Reached);
        Assert.DoesNotContain(nameof(GetMoreGemsPopupUI), monkey.Reached);
    }

    // The banner of a locked category is the one way to the offer that unlocks the levels.
    [Fact]
    public void A_returning_player_with_levels_locked_goes_to_their_banner_and_is_offered_the_unlock()
    {
        using var monkey = new Monkey(SeedWithLockedLevels);
        monkey.Play(TimeSpan.FromMinutes(3));
        Assert.Contains(nameof(LevelsUnlockIapPopupUI), monkey.Reached);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Inputs(), Inputs());

        static IReadOnlyList<string> Inputs()
        {
            using var monkey = new Monkey(RichSeed);
            monkey.Play(TimeSpan.FromMinutes(1));
            return monkey.Inputs;
        }
    }

    // The seed also sets the day of the first launch, which has to stay within the calendar.
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(-2)]
    public void Any_seed_plays(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(TimeSpan.FromSeconds(20));
        Assert.NotEmpty(monkey.Inputs);
    }

    // A quit while the player's data is being deleted comes back to a new game, which the check has to expect; but the
    // quit may write nothing, not even a file of its own.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_quit_check_expects_a_new_game_after_a_deletion_but_no_file_written_back(bool writesBack)
    {
        using var game = HeadlessGame.Returning();
        SettingsPopupUI.Template.ShowPopup();
        game.Click(Terms.PrivacyTitle);
        game.Click(Terms.DeleteData);
        game.Click(Terms.DeleteForGood);
        if (writesBack)
            Core.Running.OnShutdown += () => AtomicFile.WriteText(DataFolder.PathOf(Preferences.FileName), "{}");

        var check = Record.Exception(() => game.RelaunchAndCheckSave());
        Assert.Equal(
            writesBack ? $"A quit while the save was being deleted wrote {Preferences.FileName}." : null, check?.Message);
    }
}
