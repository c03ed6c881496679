/*
 * Checks the authored themes and the rules for owning, selecting and randomly picking one. Each
 * test starts from a fresh save and goes through a progress handler, which reads and writes the
 * theme progress in the game's save data. The handler outlives a relaunch of the game, so what it
 * returns afterwards has to come from the save that was loaded again.
 */
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class ThemeTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Fresh();
    private readonly ThemeProgressHandler handler = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_theme_has_a_sky_of_its_own_against_which_the_bike_and_the_track_stand_out()
    {
        // Ids below zero name no authored theme and are left out.
        var ids = Enum.GetValues<ThemeID>().Where(id => id >= 0).ToList();
        var themes = ids.Select(GameSettings.Themes.GetTheme).ToList();

        Assert.Equal(ids, themes.Select(theme => theme.id));
        Assert.Distinct(themes.Select(theme => theme.pfGroundX));
        // The darker of the bike and the platform glow decides: against a ground of luminance 0.1,
        // both have to be above 0.35.
        Assert.All(themes, theme => Assert.True(
            Math.Min(
                theme.bikeBody.Luminance, theme.pfGlowX.Luminance) > theme.pfGroundX.Luminance + 0.25f, theme.name));
    }

    [Fact]
    public void Only_an_owned_theme_can_be_selected_and_the_choice_is_saved()
    {
        // The theme is not owned yet, so selecting it leaves the default in use.
        handler.SelectTheme(ThemeID.BlueAndOrange);
        Assert.Equal(ThemeID.Default, handler.GetThemeToUse());
        Assert.False(GameDataHandler.Instance.ThemeProgress.ToggleTheme(ThemeID.Default));

        handler.UnlockTheme(ThemeID.BlueAndOrange);
        handler.UnlockTheme(ThemeID.YellowAndPurple);
        handler.SelectTheme(ThemeID.BlueAndOrange);
        game.Relaunch();
        // Two themes were unlocked and one of them selected, which marks that one as seen, so one
        // is left to see.
        Assert.Equal((ThemeID.BlueAndOrange, 1), (handler.GetThemeToUse(), handler.GetThemesNotSeenCount()));
    }

    [Fact]
    public void Random_selection_shows_a_new_theme_first_and_never_repeats_itself()
    {
        handler.SelectTheme(ThemeID.Random);
        Assert.True(handler.UnlockTheme(ThemeID.BlueAndOrange));
        // A theme just unlocked goes before chance: the first pick has to be the unseen one.
        Assert.Equal(ThemeID.BlueAndOrange, handler.GetThemeToUse());

        var picks = Enumerable.Range(0, 60).Select(_ => handler.GetThemeToUse()).ToList();
        Assert.Equal(4, picks.Distinct().Count());
        // Pairs each pick with the one after it, 59 pairs from 60 picks, so a repeat anywhere in
        // the run fails.
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_random_pick_outlasts_a_quit_so_that_the_first_run_after_it_shows_another_theme()
    {
        handler.SelectTheme(ThemeID.Random);
        // Saved before the pick is made, so this save cannot be what carries the pick over the
        // relaunch.
        Core.Running.SaveManager.SaveGame();
        var pick = handler.GetThemeToUse();

        game.Relaunch();
        Assert.Equal(pick, GameDataHandler.Instance.ThemeProgress.previousTheme);
    }

    [Fact]
    public void A_theme_that_came_over_locked_is_not_owned_until_it_is_won()
    {
        var progress = GameDataHandler.Instance.ThemeProgress;
        // An entry that exists but is locked, written straight into the save data. Having an entry
        // must not count as owning the theme.
        progress.themes[ThemeID.OrangeAndMagenta] = ThemeState.Locked;

        handler.SelectTheme(ThemeID.OrangeAndMagenta);
        handler.SelectTheme(ThemeID.Random);
        Assert.Equal(
            (false, ThemeState.Locked),
            (handler.IsUnlocked(ThemeID.OrangeAndMagenta), handler.GetThemeData(ThemeID.OrangeAndMagenta)));

        // Unlocking reports true as for a new theme, and the state moves from locked to not seen.
        Assert.True(handler.UnlockTheme(ThemeID.OrangeAndMagenta));
        Assert.Equal(ThemeState.HaveNotSeen, handler.GetThemeData(ThemeID.OrangeAndMagenta));
    }
}
