/*
 * Checks the bonus word tile on the home page in its states: collecting, finished and changed
 * during a run. SetWord changes the saved progress and then refreshes the home widgets, and the
 * tests read the word, lit letters, progress text and toast from the tile.
 */
using Game.Foundation.Save;
using Game.Foundation.Timekeeping;
using Game.Goals.BonusWords;
using Game.Menus.Home;
using Game.Menus.Home.Widgets;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Nolu.Clock;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Home;

public sealed class BonusWordTileTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    public BonusWordTileTests() => game.RunToHomePage();

    private static HomePageUI Home => Assert.IsType<HomePageUI>(UI.Instance.GetPage(PageID.Home));

    /// <summary>
    /// Looked up anew at each use, and fails unless the page has exactly one such widget.
    /// </summary>
    private static BonusWordWidget Widget => Assert.Single(Home.GetWidgetsOfType<BonusWordWidget>());

    private static BonusWordWidgetUI Tile => Assert.IsType<BonusWordWidgetUI>(Widget.CurrentWidget);

    private static BonusWordProgress Progress => GameDataHandler.Instance.BonusWordProgress;

    public void Dispose() => game.Dispose();

    [Fact]
    public void While_collecting_the_tile_spells_the_word_with_its_letters_lit_and_a_tap_says_how_to_go_on()
    {
        SetWord("thunder", collected: 3);

        Assert.True(Widget.NeedToShow);
        Assert.Equal(("thunder", 3, "3/7"), (Tile.BonusWordUI.Word, Tile.BonusWordUI.LitCount, Tile.ProgressText));

        // The letters span the row's width, within the tile.
        var row = Tile.BonusWordUI;
        // Counts active letters only, as the row may keep hidden ones beyond the length of the
        // word.
        var letters = row.Letters.Where(letter => letter.Node.ActiveSelf).Sum(letter => letter.ContainerWidth);
        // Turns the summed widths from the letters' scale into the row's own units, so they can be
        // compared with the row's width.
        var spanned = letters * row.Letters[0].Node.Scale.X / row.Node.Scale.X;
        Assert.Equal(row.Widget.Width, spanned, 0.5f);
        Assert.InRange(row.Widget.Width, 1, Tile.Button.Widget.Width);

        game.Host.Click(Tile.Button);

        Assert.False(Tile.ErrorFeedback.IsPlaying);
        Assert.Equal(Terms.BonusWordCollecting.Text, ToastText());
    }

    [Theory]
    [InlineData(BonusWordState.Completed)]
    [InlineData(BonusWordState.Claimed)]
    public void A_finished_word_counts_down_to_the_next_and_a_tap_is_refused(BonusWordState state)
    {
        // All four letters of the word are collected, which completes it; the Claimed case takes
        // one step more.
        SetWord("flip", collected: 4);
        if (state == BonusWordState.Claimed)
            Progress.Claim();
        Home.RefreshHomeWidgets();
        // Longer than the tile's one-second interval, so it has updated its text at least once.
        game.Host.Run(1.5);

        // The tile looks once a second, so it may lag a second behind the clock.
        var left = Progress.NextBonusWordDateTime - CurrentTime.Local;
        Assert.Contains(Tile.ProgressText, new[] { left.ToLocalizedText(), (left + TimeSpan.FromSeconds(1)).ToLocalizedText() });
        Assert.Equal(4, Tile.BonusWordUI.LitCount);

        game.Host.Click(Tile.Button);

        // Here the tap plays the error feedback, which must stay still while letters are being
        // collected.
        Assert.True(Tile.ErrorFeedback.IsPlaying);
        Assert.Equal(Terms.BonusWordNextAvailable.Text, ToastText());
    }

    [Fact]
    public void A_run_stops_the_countdown_and_the_next_opening_shows_the_new_word()
    {
        SetWord("flip", collected: 4);
        Home.RefreshHomeWidgets();
        game.StartEndlessRun();
        // The word changes while the run is on and time passes, yet the tile must not take up the
        // new progress until the home widgets are refreshed.
        Progress.NewWord("dusk");
        Progress.CheckCompletionWithLetterCollected('d');
        game.Host.Run(1.5);
        Assert.NotEqual("1/4", Tile.ProgressText);

        Home.RefreshHomeWidgets();

        Assert.Equal(("dusk", "1/4"), (Tile.BonusWordUI.Word, Tile.ProgressText));
    }

    private static void SetWord(string word, int collected)
    {
        // Collects the first letters in order: "thunder" with 3 gives t, h and u. A count equal to
        // the word's length completes it, and a larger one makes the slice throw.
        Progress.NewWord(word);
        foreach (var letter in word[..collected])
            Progress.CheckCompletionWithLetterCollected(letter);
        Home.RefreshHomeWidgets();
    }

    /// <summary>
    /// Expects one toast with one label that has text, and so fails if a tap raises none or two.
    /// </summary>
    private static string ToastText() => Assert.Single(SceneManager.FindAll<GameToastNotification>())
        .Node.GetAllInChildren<Label>().Select(label => label.Shown).Single(text => text.Length > 0);
}
