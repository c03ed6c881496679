/*
 * Brings the game to the states of the timed levels: their pages at various progress, the unlock
 * offer, rides and results. The pages are fed by Complete, which writes results into the save
 * without a ride, and OpenLevels and OpenOffer build on it. The rides go through Start, which
 * enters a level by its index, and Finish rides on until a popup opens. Results have to be saved
 * before a page is opened, so that it opens on them.
 */
using Game;
using Game.Foundation.Save;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Levels;
using Game.Screens.Run.Levels;
using Game.Screens.Run.Openings;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The way into the timed levels, a ride against a ghost, and the results.</summary>
internal sealed class LevelScreens : IScreenSet
{
    private const int FramesBehind = 14;

    public IEnumerable<Shot> Shots =>
    [
        new("trials-new", _ => UI.Instance.GoToPage(PageID.Trials)),
        new("trials", _ =>
        {
            Complete(5);
            GameDataHandler.Instance.SetSeenLevels();
            UI.Instance.GoToPage(PageID.Trials);
        }),
        .. Enumerable.Range(0, 6).Select(view =>
            new Shot($"levels-{view + 1}", _ => OpenLevels(LevelsBefore(view) + 3, view)) { Settle = 2 }),
        new("levels-locked", _ => OpenLevels(completed: 1, view: 2)) { Settle = 2 },
        new("levels-unlocked", game =>
        {
            // The page is first shown one level short of the second category's requirement and
            // then, after a visit to the trials page, with the requirement met. With a requirement
            // of 10 that is 9 levels and then 10, so the unlocking happens between two visits.
            var needed = LevelSettings.Instance.categories[1].unlockRequirement;
            OpenLevels(completed: needed - 1, view: 0);
            game.Host.Run(1);
            UI.Instance.GoToPage(PageID.Trials);
            game.Host.Run(1);
            OpenLevels(completed: needed, view: 1);
        }) { Settle = 0.5f },
        // Every category after the first locked, and the largest offer, with no dearer one beside it.
        new("levels-offer", _ => OpenOffer(completed: 0, view: 1)) { Settle = 1 },
        // Two categories locked: the offer for two, and the one for three struck through as the former price.
        new("levels-offer-former", _ =>
        {
            // One level short of the last but one category's requirement, so that this category
            // stays locked. With six categories the view is 4, which is that same category counted
            // from zero.
            var categories = LevelSettings.Instance.categories;
            OpenOffer(completed: categories[^2].unlockRequirement - 1, view: categories.Length - 2);
        }) { Settle = 1 },
        new("level-title", game => Start(game, 0).RunToLevelStart()),
        new("level-ghost", game =>
        {
            // The first ride finishes the level, and the retry then has a ride to race against.
            // The second stops once the bike's rotation is below -60; while there is no bike the
            // comparison is false and the ride goes on.
            Start(game, 0).RideLevel();
            game.Click(Terms.Retry);
            game.RideLevel(FramesBehind, until: () => Gameplay.BikeHandler.Bike?.GetRotation() < -60);
        }) { Settle = 0 },
        new("level-first-finish", game => Finish(game, 0)) { Settle = 2.2f },
        new("level-new-best", game =>
        {
            Complete(LevelSettings.Instance.AllLevelsCount);
            Finish(game, LevelSettings.Instance.AllLevelsCount - 1);
        }) { Settle = 2 },
        new("race-countdown", game =>
        {
            game.StartEndlessRun();
            SceneManager.Root.GetInChildren<RaceCountdownUI>(includeInactive: true)?.ShowCountdown(true);
        }) { Settle = 0.3f },
    ];

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>Saves results for the first levels: three stars, two stars and one, in turn.</summary>
    private static void Complete(int count)
    {
        foreach (var level in LevelSettings.Instance.AllLevels.Take(count))
        {
            // With star times of 20 and 25 seconds these are 19.583, 24.367 and 26.25. The level's
            // index modulo three picks one, and GetStarCount works out the stars from it, so the
            // saved time and stars agree.
            float[] times = [level.starTime[0] - 0.417f, level.starTime[1] - 0.633f, level.starTime[1] + 1.25f];
            var time = times[level.OrderedIndex % times.Length];
            GameDataHandler.Instance.SetGameModeLevelState(
                level.PrefabName, new LevelModeState { bestTime = time, stars = level.GetStarCount(time) });
        }

        // Runs once after the results are written, so that the progress is worked out from all of
        // them.
        Gameplay.LevelProgressionHandler.RecalculateProgress();
    }

    /// <summary>
    /// Adds up the levels of the categories before the view, which gives 0 for the first. With
    /// categories of 10 and 12 levels, view 2 gives 22, and the shot that adds 3 opens it with 25
    /// completed.
    /// </summary>
    private static int LevelsBefore(int view) =>
        LevelSettings.Instance.categories.Take(view).Sum(category => category.levelData.Length);

    private static void OpenLevels(int completed, int view)
    {
        Complete(completed);
        UI.Instance.GoToPage(PageID.Levels);
        UI.Instance.GetPage<LevelsPageUI>()?.MoveToView(view);
    }

    private static void OpenOffer(int completed, int view)
    {
        OpenLevels(completed, view);
        LevelsUnlockIapPopupUI.Template.ShowPopup();
    }

    private static HeadlessGame Start(HeadlessGame game, int level)
    {
        Gameplay.GoToLevel(LevelSettings.Instance.AllLevels.ElementAt(level).PrefabName);
        return game;
    }

    private static void Finish(HeadlessGame game, int level)
    {
        Start(game, level).RideLevel();
        game.Host.RunUntil(() => PopupController.IsAnyPopupOpen);
    }
}
