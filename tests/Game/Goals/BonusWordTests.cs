/*
 * Checks the bonus word rules in a headless game: which letters count, when a finished word pays,
 * when a word is replaced, and how letters come and go on the track. Each test starts its own
 * HeadlessGame, sets the saved word through Progress, acts through Handler or a real run, and then
 * reads Progress, the currency or the scene. Tests about saving kill or relaunch the game before
 * they check, so the values they read have come back from the save. The static shortcuts look up
 * the current instance at each use, so they need a HeadlessGame to exist first.
 */
using Game.Foundation.Save;
using Game.Foundation.Theming;
using Game.Goals.BonusWords;
using Game.Runs;
using Game.Screens.Run.Counters;
using Game.Tracks.Pickups;
using Nolu.Clock;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Goals;

public sealed class BonusWordTests
{
    private static GameplayController Gameplay => GameplayController.Instance;

    private static BonusWordsHandler Handler => Gameplay.BonusWordsHandler;

    private static BonusWordProgress Progress => GameDataHandler.Instance.BonusWordProgress;

    /// <summary>
    /// The calendar day decides, not a span of 24 hours: from noon, 2 hours back is 10:00 of the
    /// same day, while 13 hours back is 23:00 of the day before.
    /// </summary>
    public static TheoryData<BonusWordState, int, bool> Renewals => new()
    {
        // The state, the hours since the word was chosen at the test's noon, and whether a run replaces it.
        { BonusWordState.SomeProgress, 13, true },
        { BonusWordState.SomeProgress, 2, false },
        { BonusWordState.Completed, 2, false },
        { BonusWordState.Completed, 26, true },
        { BonusWordState.Claimed, 2, false },
        { BonusWordState.Claimed, 26, true },
        { BonusWordState.NewWord, 7 * 24, false },
    };

    /// <summary>
    /// Five letters at 40 make 200, or 400 when doubled. Doubling does not help a word that is
    /// still in progress.
    /// </summary>
    public static TheoryData<BonusWordState, bool, int> Cashings => new()
    {
        // The word's state, whether the gems are doubled, and the gems paid for "bonus".
        { BonusWordState.Completed, false, 200 },
        { BonusWordState.Completed, true, 400 },
        { BonusWordState.SomeProgress, true, 0 },
        { BonusWordState.Claimed, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Cashings))]
    public void A_completed_word_cashed_for_gems_pays_forty_a_letter_and_is_claimed_for_good_at_once(
        BonusWordState state, bool doubled, int paid)
    {
        // The letter index is set to fit the state: 5, the length of "bonus", for a completed or
        // claimed word, and 2 for one in progress.
        using var game = HeadlessGame.Returning(prepare: () =>
        {
            (Progress.word, Progress.state, Progress.nextLetter) = ("bonus", state, state == BonusWordState.SomeProgress ? 2 : 5);
            Progress.resetFlag = true;
        });
        var gems = CurrencyService.Instance.Medium.CurrentValue;
        List<OnMediumCurrencyChangedData> gains = [];
        MediumCurrency.OnMediumCurrencyGained += gains.Add;

        Assert.Equal(200, Handler.GetCurrentBonusWordReward());
        Handler.HandleGameModeEnded(doubled);
        game.KillOnceShown();
        game.Relaunch();
        game.RunToMainScene();

        Assert.Equal(gems + paid, CurrencyService.Instance.Medium.CurrentValue);
        // A paid word may leave only one entry here, so a doubled reward has to arrive as a single
        // gain and not as two of 200.
        Assert.Equal(
            paid > 0 ? [("bonusWords", "EndlessRunEnd")] : [],
            gains.Select(gain => (gain.Source, gain.Placement)));
        Assert.Equal(paid > 0 ? BonusWordState.Claimed : state, Progress.state);
    }

    [Fact]
    public void The_authored_words_and_chests_hold_what_the_rules_rely_on()
    {
        using var game = HeadlessGame.Returning();
        var words = BonusWordsHandler.Properties.bonusWordsData;
        Assert.All(words, word => Assert.Equal(word.ToLowerInvariant(), word));
        // With no letter twice in a word, a letter stands for just one position in it.
        Assert.All(words, word => Assert.Equal(word.Length, word.Distinct().Count()));
        // Repeated words are dropped before counting, so the list needs at least 28 different
        // ones.
        Assert.InRange(words.Distinct().Count(), 7 * 4, int.MaxValue);

        Assert.All(BonusRewardManager.Instance.Settings.chestRewards, chest =>
        {
            Assert.InRange(chest.rewards.Length, 2, 6);
            Assert.True(chest.rewards.Sum(entry => entry.weight) > 0);
            Assert.Equal(chest.rewards.Length, chest.rewards.DistinctBy(entry => entry.type).Count());
            Assert.Single(chest.rewards, entry => entry.bestReward);
            // The best reward is left out of this check, so its own list may be empty; the other
            // entries must have something to give.
            Assert.All(chest.rewards.Where(entry => !entry.bestReward), entry => Assert.NotEmpty(entry.rewards));
        });
    }

    [Theory]
    [MemberData(nameof(Renewals))]
    public void A_run_replaces_a_word_of_an_earlier_day_unless_nothing_of_it_was_collected(
        BonusWordState state, int hoursAgo, bool replaced)
    {
        using var game = HeadlessGame.Returning();
        var chosen = CurrentTime.Local.AddHours(-hoursAgo);
        (Progress.word, Progress.state, Progress.nextLetter, Progress.previousWordSelection) = ("flip", state, 2, chosen);

        Gameplay.PrepareForEndlessStart();

        // The selection time shows a replacement where the state can't: in the week-old NewWord
        // row the state would read NewWord either way.
        Assert.Equal(replaced, Progress.previousWordSelection != chosen);
        Assert.Equal(replaced ? BonusWordState.NewWord : state, Progress.state);
    }

    [Fact]
    public void Letters_count_in_order_only_and_a_word_collected_to_its_end_loads_as_completed()
    {
        using var game = HeadlessGame.Returning();
        Progress.NewWord("go");
        List<char> announced = [];
        var completions = 0;
        Handler.OnPickedUpLetter += (letter, _) => announced.Add(letter);
        Handler.OnWordCompletion += () => completions++;

        // False means that the word is not finished, not that the letter was refused: the state
        // has moved to SomeProgress after the next two calls, which return false as well.
        Assert.False(Handler.CheckCompletionWithLetterCollected('o', Vector2.Zero));
        Assert.Equal((0, BonusWordState.NewWord), (Progress.nextLetter, Progress.state));
        Assert.False(Handler.CheckCompletionWithLetterCollected('G', Vector2.Zero));
        Assert.False(Handler.CheckCompletionWithLetterCollected('g', Vector2.Zero));
        Assert.Equal(BonusWordState.SomeProgress, Progress.state);
        Assert.True(Handler.CheckCompletionWithLetterCollected('o', Vector2.Zero));
        Assert.Equal(("oGgo", 1, BonusWordState.Completed), (string.Concat(announced), completions, Progress.state));

        // A save that stopped short of marking the word done.
        Progress.state = BonusWordState.SomeProgress;
        // The letter index still stands at 2, the length of "go", and loading has to conclude from
        // it that the word is complete.
        Progress.SetDirty();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(("go", BonusWordState.Completed), (Progress.word, Progress.state));
    }

    [Fact]
    public void A_letter_on_the_track_carries_the_next_letter_lights_it_in_the_top_bar_and_frees_the_next_when_gone()
    {
        using var game = HeadlessGame.Returning(prepare: () =>
        {
            Progress.NewWord("spark");
            // With 's' already counted, the track has to offer 'p', the letter at index 1.
            Progress.CheckCompletionWithLetterCollected('s');
            Progress.resetFlag = true;
        });

        game.StartEndlessRun();
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => SceneManager.Find<BonusLetterPickup>() is not null, 60);
        game.Host.Release(Key.Space);
        var letter = SceneManager.Find<BonusLetterPickup>()!;
        Assert.Equal("p", letter.Letter);
        Assert.True(SpawnableManager.Instance.BonusLetterAlreadySpawned());
        var chunk = letter.ParentChunk!;
        Assert.Single(SceneManager.FindAll<BonusLetterPickup>(), each => each.ParentChunk == chunk);

        // The pickup is handed to the bike directly, so the result does not depend on the ride
        // passing over it.
        Gameplay.BikeHandler.Bike!.HandlePickup(letter);
        var row = SceneManager.Find<TopContainerUI>()!.BonusWord;
        game.Host.Tick();
        Assert.True(row.IsFloating);
        Assert.True(row.IsWordShown);
        // Two lit letters are the 's' from the save and the 'p' just taken. The row may need a
        // moment to light the second, hence the wait.
        game.Host.RunUntil(() => row.LitCount == 2, 3);
        Assert.Equal(("spark", 2, BonusWordState.SomeProgress), (row.Word, Progress.nextLetter, Progress.state));
        Assert.True(Gameplay.RunStatsTracker.HasPickedUpBonusLetter);

        // Any letter left on the track goes with the run, and no count of it stays behind.
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();
        Assert.Empty(SceneManager.FindAll<BonusLetterPickup>());
        Assert.False(SpawnableManager.Instance.BonusLetterAlreadySpawned());
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void A_letter_collected_in_a_run_outlives_a_kill_before_the_run_ends()
    {
        using var game = HeadlessGame.Returning();
        Progress.NewWord("ramp");
        game.StartEndlessRun();
        // The run is never ended after this, so the letter must reach the save without the help of
        // a run's end.
        Handler.CheckCompletionWithLetterCollected('r', Gameplay.BikeHandler.Position);

        game.KillOnceShown();
        game.Relaunch();
        game.RunToMainScene();

        Assert.Equal(("ramp", 1), (Progress.word, Progress.nextLetter));
    }

    [Fact]
    public void While_no_letter_is_wanted_the_letter_odds_stay_where_a_draw_leaves_them()
    {
        using var game = HeadlessGame.Returning();
        Progress.word = "go";
        // Index 2 is past the last letter of "go", so there is no next letter to place.
        Progress.nextLetter = 2;
        Progress.state = BonusWordState.Claimed;

        game.StartEndlessRun();
        game.Host.Hold(Key.Space);
        game.Host.Run(60);
        Gameplay.QuitCurrentMode();
        game.RunToNextMode();

        var saved = SpawnableManager.Instance.State.tiledObjectPickupsRates;
        Assert.Empty(SceneManager.FindAll<BonusLetterPickup>());
        // Shows that the ride really took many pickups; otherwise the weight below could be in
        // range merely because little was drawn.
        Assert.True(saved[TiledObjectType.Currency].amountCollectedToday > 20);
        Assert.InRange(saved[TiledObjectType.BonusLetter].element.weight, 1, 100);
    }
}
