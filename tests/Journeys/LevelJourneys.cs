/*
 * Rides the levels from the menus onwards and checks stars, gems, ghosts, themes, locked
 * categories and the way back. Each test reaches the levels page, starts a level through a card or
 * a key, and lets the game driver ride it or holds a key itself. Cards are numbered across the
 * categories, so a level in the second category follows on from the last of the first. Progress is
 * read from the gameplay controller and the open page.
 */
using System.IO.Compression;
using System.Text.Json;
using Game;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs.Ghosts;
using Game.Runs.Levels;
using Game.Screens.Meta.Trials;
using Game.Screens.Run.LevelEnd;
using Game.Screens.Run.Levels;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

public sealed class LevelJourneys() : Journey(HeadlessGame.Returning())
{
    /// <summary>
    /// Null when there is no levels page or it shows no category; the comparisons below then fail
    /// as assertions instead of throwing.
    /// </summary>
    private static LevelDifficultyPageUI? ShownCategory => UI.Instance.GetPage<LevelsPageUI>()?.CurrentView;

    [Fact]
    public void A_player_finds_the_levels_earns_stars_and_gems_races_their_ghost_and_moves_on()
    {
        // The expected total, raised inside the assertions themselves: 50 for the greeting, 50 for
        // level 1, nothing for its retry, then 100 for levels 2 and 3. That makes 200 above the
        // start before the loop, so removing an assertion also shifts the later ones.
        var gems = Gems;
        Game.Click(Terms.TabTrials);
        Game.Click(Terms.TrialNew);
        // The levels are greeted; the two special events beside them are still new.
        var banners = UI.Instance.GetPage<TrialsPageUI>()!.Banners;
        Assert.Equal((gems += 50, 0, 2), (Gems, banners[0].Notifications, UI.Instance.CurrentPage?.Notifications));
        Game.Click(Terms.TrialGo);
        ClickLevel(1);

        Game.RideLevel();
        Host.RunUntil(() => SceneManager.FindAll<CompletionStarUI>().Count(star => star.IsLit) == 3);
        Assert.Equal(gems += 50, Gems);
        // The ghost is stored as gzipped JSON, and a change of its version number has to be made
        // here too.
        using var file = File.OpenRead(Path.Combine(Host.DataFolder, "ghosts", "first-light.zj"));
        using var stored = JsonDocument.Parse(new GZipStream(file, CompressionMode.Decompress));
        Assert.Equal(4, stored.RootElement.GetProperty("version").GetInt32());

        // Ridden alike, the bike and its ghost stay within a frame's travel of each other.
        Game.Click(Terms.Retry);
        Game.RunToLevelStart();
        var ghost = Assert.Single(SceneManager.FindAll<BikeGhost>());
        // The condition cuts the ride short once the two are more than 0.6 apart. The level is
        // then unfinished, which the next assertion catches.
        var retry = Game.RideLevel(
            until: () => Vector2.Distance(ghost.Node.Position, Gameplay.BikeHandler.Position) > 0.6f);
        Assert.Equal((1, true, gems), (retry.CurrentLevelData.Number, retry.IsGameModeFinished, Gems));

        // The main key, pressed while the popup is still appearing, loses nothing.
        Game.Click(Terms.NextLevel);
        Game.RideLevel();
        Host.RunUntil(() => PopupController.IsAnyPopupOpen);
        Host.Run(0.1);
        Host.Press(Key.Enter);
        // The level number proves that the early Enter did start level 3.
        Assert.Equal(3, Game.RideLevel().CurrentLevelData.Number);
        Assert.Equal(gems += 50 + 50, Gems);

        // On through the rest of the first category, which opens the second, and into it.
        var (first, second) = (LevelSettings.Instance.categories[0], LevelSettings.Instance.categories[1]);
        // Only the number of turns matters. With ten levels in the first category it would be
        // seven for levels 4 to 10, and one more for the first level of the second category.
        foreach (var _ in first.levelData.Skip(3).Append(second.levelData[0]))
        {
            Game.Click(Terms.NextLevel);
            Game.RideLevel();
        }

        Assert.Equal(gems + (first.levelData.Length - 3) * first.reward + second.reward, Gems);

        Game.Click(Terms.BackToLevels);
        Game.RunToNextMode();
        Assert.Equal((PageID.Levels, Gameplay.ActiveTheme), (UI.Instance.CurrentPageID, ShownCategory?.Theme));
        Assert.Equal(LevelSettings.Instance.categories[1].theme, Gameplay.ActiveTheme.id);

        Host.Press(Key.Escape);
        // The pattern also rejects null, so the wait ends only with a levels page that exists and
        // has finished leaving.
        Host.RunUntil(() => UI.Instance.GetPage(PageID.Levels) is { IsLeaving: false });
        Assert.Equal((PageID.Trials, Gameplay.LoadedTheme), (UI.Instance.CurrentPageID, Gameplay.ActiveTheme));
        Host.Run(0.5);
        Host.Press(Key.Escape);
        Assert.Equal(PageID.Home, UI.Instance.CurrentPageID);

        // The stars, the gems, the opened category and the ghost are all there at the next launch.
        var earned = (Gems, Gameplay.LevelProgressionHandler.CollectedStarCount);
        ComeBack();
        Assert.Equal(earned, (Gems, Gameplay.LevelProgressionHandler.CollectedStarCount));
        Game.Click(Terms.TabTrials);
        Game.Click(Terms.TrialGo);
        // Level 3 was last ridden before the relaunch, so its ghost has to come from what was
        // stored.
        ClickLevel(3);
        Game.RunToLevelStart();
        Assert.Single(SceneManager.FindAll<BikeGhost>());
    }

    [Fact]
    public void Holding_the_mouse_finishes_the_first_level_and_a_crash_in_the_second_restarts_it_at_once()
    {
        Game.Click(Terms.TabTrials);
        Game.Click(Terms.TrialGo);
        Host.Run(0.5);
        // No card is clicked here: the pad button starts the level the page has selected.
        Host.Press(Key.PadSouth);
        Host.Run(1.2);
        Host.Hold(Key.Mouse);
        Host.RunUntil(() => PopupController.IsAnyPopupOpen, 30);
        // Released before the next click, which needs the mouse free.
        Host.Release(Key.Mouse);
        Assert.Equal(3, Gameplay.LevelProgressionHandler.CollectedStarCount);

        Game.Click(Terms.NextLevel);
        var attempt = Game.RunToLevelStart();
        // Held through the crash and the restart and not released, so the last assertion can show
        // that the new attempt obeys a key pressed before it began.
        Host.Hold(Key.Space);
        Host.RunUntil(() => attempt.IsGameModeFinished, 30);
        Host.RunUntil(() => Gameplay.IsGameModeRunning, 2.2, "the restart");

        var restart = Game.RunToLevelStart();
        // The same level name and a completed count still at 1 show that the crash neither moved
        // the player on nor counted as a finish.
        Assert.Equal((attempt.LevelName, 1), (restart.LevelName, Gameplay.LevelProgressionHandler.CompletedLevelCount));
        Host.Run(1);
        Assert.True(Gameplay.BikeHandler.Position.X > restart.CurrentLevel.StartingPointX + 5, "The held key rides.");
    }

    [Fact]
    public void A_locked_level_cannot_be_started_and_a_quit_leads_back_to_the_levels()
    {
        Game.Click(Terms.TabTrials);
        Game.Click(Terms.TrialGo);
        Host.Run(0.5);
        Host.Press(Key.Right);
        Host.Run(1.5);
        // One past the first category's length is the first card of the second: with ten levels,
        // card 11. The click goes to the card's place on the screen, and Enter then tries the key
        // as well.
        Host.Click(HeadlessHost.PixelOf(Card(LevelSettings.Instance.categories[0].levelData.Length + 1)));
        Host.Press(Key.Enter);
        Assert.Equal((PageID.Levels, false), (UI.Instance.CurrentPageID, ShownCategory?.IsUnlocked));

        Host.Press(Key.Left);
        ClickLevel(2);
        Game.RunToLevelStart();
        Host.Run(1);
        Host.Press(Key.Escape);
        Game.Click(Terms.QuitRun);
        Game.RunToNextMode();
        Assert.Equal(PageID.Levels, UI.Instance.CurrentPageID);
    }

    [Fact]
    public void A_category_that_has_opened_keeps_its_banner_until_the_player_turns_to_it()
    {
        UI.Instance.GoToPage(PageID.Levels);
        ClickLevel(1);
        Game.RideLevel();
        // Starts at 1 because level 1 is already ridden. A requirement of 5 would mean four more
        // rides here, just enough to open the category.
        for (var ridden = 1; ridden < LevelSettings.Instance.categories[1].unlockRequirement; ridden++)
        {
            Game.Click(Terms.NextLevel);
            Game.RideLevel();
        }

        Game.Click(Terms.BackToLevels);
        Game.RunToNextMode();
        // Time passes on the levels page without turning to the new category, and the banner must
        // not be used up by it.
        Host.Run(3);

        Host.Press(Key.Right);
        Host.Run(0.2);
        Assert.True(ShowsBanner());
        // Once the category is in view, the banner has these three seconds to go away.
        Host.Run(3);
        Assert.False(ShowsBanner());

        static bool ShowsBanner() => SceneManager.FindAll<Label>()
            .Any(label => label.IsActiveAndEnabled && label.Shown == Terms.LevelsUnlocked.Text);
    }

    /// <summary>
    /// Counts from 1 over the cards of the whole interface. Inactive ones are included, since
    /// leaving out hidden cards would shift the numbers.
    /// </summary>
    private static LevelButtonUI Card(int number) =>
        UI.Instance.Node.GetAllInChildren<LevelButtonUI>(includeInactive: true)[number - 1];

    /// <summary>
    /// Lets the page settle for 1.5 seconds before the click, as callers have often just opened it
    /// or turned to another category.
    /// </summary>
    private void ClickLevel(int number)
    {
        Host.Run(1.5);
        Host.Click(Card(number).Button);
    }
}
