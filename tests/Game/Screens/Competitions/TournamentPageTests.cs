/*
 * Checks the tower tournament's page, the claim of its reward, the shade over its board and its
 * progress notice, along with two calculations behind them: the split of places into reward
 * brackets and the rounding of the counting score. The tests of screens drive a headless game,
 * while the last two theories call static methods and need none. Tower and Page look their object
 * up on every use, so Page turns null once the popup is gone.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Towers;
using Game.Menus.Notices;
using Game.Screens.Meta.Competitions.Tournaments;
using Nolu.Currency;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Competitions;

public sealed class TournamentPageTests
{
    private static BaseTournamentCompetitionAsset Tower =>
        (BaseTournamentCompetitionAsset)CompetitionSystem.Instance.GetActiveCompetition(CompetitionType.Tournament);

    private static TournamentPagePopUpUI? Page => SceneManager.Find<TournamentPagePopUpUI>();

    [Fact]
    public void An_ended_tower_shows_its_brackets_from_the_rank_after_the_last_and_pays_its_place_once_on_the_claim()
    {
        using var game = HeadlessGame.Returning();
        var tower = Tower;
        tower.CurrentScore = 1_000_000;
        // Leaves the tower ended with a reward waiting, so that the click on its widget opens the
        // page in its end state, without a close button.
        tower.SetPendingReward();
        tower.OnWidgetClicked();
        game.Host.RunUntil(() => Page is { IsOpening: false }, 2);

        var page = Page!;
        Assert.Equal(["Top 1", "2-3", "4-10", "11-25"], page.Banner.Tiers.Select(tier => tier.RankRangeShown));
        Assert.Equal((false, true, true), (page.IsCloseShown, page.IsSeeRewardsShown, page.Rows.Single(row => row.IsPlayerRow).RankShown == "1"));
        Assert.Equal("1,000,000", page.Rows.Single(row => row.IsPlayerRow).ScoreShown);

        game.Click(Terms.TournamentSeeRewards);
        // The player holds the first place, so the first bracket alone stays lit.
        Assert.Equal([false, true, true, true], page.EndRewards.Tiers.Select(tier => tier.IsDarkened));
        Assert.Contains(">1</color>", page.EndRewards.RankShown);
        Assert.Equal(Terms.Claim.Text, page.SeeRewardsShown);

        // Read just before the claim, so that the difference measured afterwards is the claim's
        // alone.
        var (gems, trophies) = (CurrencyService.Instance.Medium.CurrentValue, CurrencyService.Instance.League.CurrentValue);
        game.Click(Terms.Claim);
        game.Host.RunUntil(() => Page is null, 2);
        Assert.Equal((gems + 300, trophies + 60), (CurrencyService.Instance.Medium.CurrentValue, CurrencyService.Instance.League.CurrentValue));

        // Starting again from the save shows that the claim was stored: the gems are not paid a
        // second time and the page does not come back.
        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        Assert.Equal((gems + 300, null), (CurrencyService.Instance.Medium.CurrentValue, Page));
    }

    // The board opens on the player at its end, so that its top lies under the shade at its darkest. The shade is the
    // backdrop there: the rows fade into it, under no band of a darker colour.
    [Fact]
    public void The_board_scrolled_from_its_start_fades_into_the_backdrop_at_its_top()
    {
        using var game = HeadlessGame.Returning();
        Tower.OnWidgetClicked();
        game.Host.RunUntil(() => Page is { IsOpening: false }, 2);
        game.Host.Run(0.5);
        var board = Page!.LeaderboardPage;
        var top = board.Widget.CanvasRect.Max.Y - 2;
        using var picture = game.Host.Draw();
        // Both samples are taken at the same height, one in the middle of the board and one beside
        // it near the screen's left edge, so only the board's own drawing can make them differ.
        var (shaded, backdrop) = (PixelAt(picture, board.Widget.Centre.X, top), PixelAt(picture, 2, top));

        Assert.Equal((1f, backdrop), (board.ShadeAlpha, shaded), (a, b) => a.Item1 == b.Item1 && Near(a.Item2, b.Item2));
    }

    [Theory]
    [InlineData(1, "1 point")]
    [InlineData(2, "2 points")]
    public void The_progress_notice_counts_the_tower_s_points(int score, string shown)
    {
        using var game = HeadlessGame.Returning();
        var tower = Assert.IsType<TowerOfSkillTournamentCompetitionAsset>(Tower);
        tower.CurrentScore = score;
        InGamePopupController.Instance.QueuePopup(tower.tournamentProgressPopup!);
        game.Host.RunUntil(() => SceneManager.Find<TournamentProgressionInGamePopupUI>() is not null, 2);
        var notice = SceneManager.Find<TournamentProgressionInGamePopupUI>()!;
        // The score is counted up over an animation, so the text is read a tenth of a second after
        // that has ended.
        game.Host.Run(tower.ProgressPopupCountingAnimationDuration + 0.1);

        Assert.Equal(shown, notice.ScoreShown);
    }

    /// <summary>
    /// Places count from 0, and a bracket includes its lower end but not its upper: place 2 falls
    /// in (1, 3), while 3 already opens (3, 10). Place 12 lies beyond them all, so every bracket is
    /// darkened and the colour index is 3.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { false, false, false }, 2)]
    [InlineData(0, new[] { false, true, true }, 0)]
    [InlineData(2, new[] { true, false, true }, 1)]
    [InlineData(3, new[] { true, true, false }, 2)]
    [InlineData(12, new[] { true, true, true }, 3)]
    public void A_place_darkens_the_other_brackets_and_takes_the_colour_of_its_own(int place, bool[] darkened, int color)
    {
        var tiers = TournamentRewardTiers.Generate([(10, []), (1, []), (3, [])], place);

        // The upper ends arrive as 10, 1, 3 and come out sorted, each range starting where the one
        // before it ends.
        Assert.Equal([(0, 1), (1, 3), (3, 10)], tiers.Select(tier => tier.rankRange));
        Assert.Equal(darkened, tiers.Select(tier => tier.darken));
        // A negative place stands for no place: nothing is darkened and no colour is asked for.
        if (place >= 0)
            Assert.Equal(color, TournamentRewardTiers.ColorIndex(tiers, place, colorCount: 4));
    }

    /// <summary>
    /// Halves go to the even neighbour: a quarter of the way from 0 to 10 is 2.5 and shows 2, while
    /// 0.35 gives 3.5 and shows 4. Time past the duration is capped, so 3 seconds show 10 and not
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.25f, 2)]
    [InlineData(0, 10, 0.15f, 2)]
    [InlineData(0, 10, 0.35f, 4)]
    [InlineData(10, 0, 0.5f, 5)]
    [InlineData(7, 7, 0.5f, 7)]
    [InlineData(0, 10, 3, 10)]
    public void The_progress_notice_counts_to_the_nearest_even_whole_number(int from, int to, float elapsed, int shown) =>
        Assert.Equal(shown, TournamentProgressionInGamePopupUI.ValueAt(from, to, elapsed, duration: 1));

    private static Color PixelAt(Picture picture, float x, float y)
    {
        // The window and the picture count their rows from opposite ends, so y is turned round:
        // window row 0 is picture row Display.Height - 1.
        var pixel = Screen.ToWindow(new Vector2(x, y));
        return picture[(int)pixel.X, Display.Height - 1 - (int)pixel.Y];
    }

    // Within a shade of each other, as two ways of drawing the same colour round it.
    private static bool Near(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) <= 2 / 255f;
}
