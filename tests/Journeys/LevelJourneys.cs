using System.IO.Compression;
using System.Text.Json;
using Game;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Ghosts;
using Game.Runs.Levels;
using Game.Screens.Run.LevelEnd;
using Game.Screens.Run.Levels;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

public sealed class LevelJourneys : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private static GameplayController Gameplay => GameplayController.Instance;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static LevelDifficultyPageUI? ShownCategory => UI.Instance.GetPage<LevelsPageUI>()?.CurrentView;

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_finds_the_levels_earns_stars_and_gems_races_their_ghost_and_moves_on()
    {
        var gems = Gems;
        game.Click(Terms.TabTrials);
        game.Click(Terms.TrialNew);
        Assert.Equal((gems += 50, 0), (Gems, UI.Instance.CurrentPage?.Notifications));
        game.Click(Terms.TrialGo);
        ClickLevel(1);

        game.RideLevel();
        Host.RunUntil(() => SceneManager.FindAll<CompletionStarUI>().Count(star => star.IsLit) == 3);
        Assert.Equal(gems += 50, Gems);
        using var file = File.OpenRead(Path.Combine(Host.DataFolder, "ghosts", "first-light.zj"));
        using var stored = JsonDocument.Parse(new GZipStream(file, CompressionMode.Decompress));
        Assert.Equal(4, stored.RootElement.GetProperty("version").GetInt32());

        // Ridden alike, the bike and its ghost stay within a frame's travel of each other.
        game.Click(Terms.Retry);
        game.RunToLevelStart();
        var ghost = Assert.Single(SceneManager.FindAll<BikeGhost>());
        var retry = game.RideLevel(
            until: () => Vector2.Distance(ghost.Node.Position, Gameplay.BikeHandler.Position) > 0.6f);
        Assert.Equal((1, true, gems), (retry.CurrentLevelData.Number, retry.IsGameModeFinished, Gems));

        // The main key, pressed while the popup is still appearing, loses nothing.
        game.Click(Terms.NextLevel);
        game.RideLevel();
        Host.RunUntil(() => PopupController.IsAnyPopupOpen);
        Host.Run(0.1);
        Host.Press(Key.Enter);
        Assert.Equal(3, game.RideLevel().CurrentLevelData.Number);
        Assert.Equal(gems + 50 + 75, Gems);

        game.Click(Terms.BackToLevels);
        game.RunToNextMode();
        Assert.Equal((PageID.Levels, Gameplay.ActiveTheme), (UI.Instance.CurrentPageID, ShownCategory?.Theme));
        Assert.Equal(LevelSettings.Instance.categories[1].theme, Gameplay.ActiveTheme.id);

        Host.Press(Key.Escape);
        Assert.Equal((PageID.Trials, Gameplay.LoadedTheme), (UI.Instance.CurrentPageID, Gameplay.ActiveTheme));
        Host.Run(0.5);
        Host.Press(Key.Escape);
        Assert.Equal(PageID.Home, UI.Instance.CurrentPageID);
    }

    [Fact]
    public void Holding_the_mouse_finishes_the_first_level_and_a_crash_in_the_second_restarts_it_at_once()
    {
        game.Click(Terms.TabTrials);
        game.Click(Terms.TrialGo);
        Host.Run(0.5);
        Host.Press(Key.PadSouth);
        Host.Run(1.2);
        Host.Hold(Key.Mouse);
        Host.RunUntil(() => PopupController.IsAnyPopupOpen, 30);
        Host.Release(Key.Mouse);
        Assert.Equal(3, Gameplay.LevelProgressionHandler.CollectedStarCount);

        game.Click(Terms.NextLevel);
        var attempt = game.RunToLevelStart();
        Host.Hold(Key.Space);
        Host.RunUntil(() => attempt.IsGameModeFinished, 30);
        Host.RunUntil(() => Gameplay.IsGameModeRunning, 2.2, "the restart");

        var restart = game.RunToLevelStart();
        Assert.Equal((attempt.LevelName, 1), (restart.LevelName, Gameplay.LevelProgressionHandler.CompletedLevelCount));
        Host.Run(1);
        Assert.True(Gameplay.BikeHandler.Position.X > restart.CurrentLevel.StartingPointX + 5, "The held key rides.");
    }

    [Fact]
    public void A_locked_level_cannot_be_started_and_a_quit_leads_back_to_the_levels()
    {
        game.Click(Terms.TabTrials);
        game.Click(Terms.TrialGo);
        Host.Run(0.5);
        Host.Press(Key.Right);
        Host.Run(1.5);
        Host.Click(HeadlessHost.PixelOf(Card(3)));
        Host.Press(Key.Enter);
        Assert.Equal((PageID.Levels, false), (UI.Instance.CurrentPageID, ShownCategory?.IsUnlocked));

        Host.Press(Key.Left);
        ClickLevel(2);
        game.RunToLevelStart();
        Host.Run(1);
        Host.Press(Key.Escape);
        game.Click(Terms.QuitRun);
        game.RunToNextMode();
        Assert.Equal(PageID.Levels, UI.Instance.CurrentPageID);
    }

    private static LevelButtonUI Card(int number) =>
        UI.Instance.Node.GetAllInChildren<LevelButtonUI>(includeInactive: true)[number - 1];

    private void ClickLevel(int number)
    {
        Host.Run(1.5);
        Host.Click(Card(number).Button);
    }
}
