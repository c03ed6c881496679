using Game.Events.Competitions;
using Game.Events.Competitions.Towers;
using Game.Events.Seasons;
using Game.Foundation.Boot;
using Game.Foundation.Save;
using Game.Goals.DailyLogin;
using Game.Menus;
using Game.Menus.Home;
using Game.Menus.Look;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Screens.Meta.Competitions.Tournaments;
using Game.Screens.Run.Boosters;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.UserConsent;
using Skarvo.Platform.Inputs;

namespace Skarvo.Tools.Driving;

/// <summary>
/// The whole game on a headless host, for tests and tools. Frames and input go through <see cref="Host"/>.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private Action? prepareFirstLaunch;
    private readonly bool hasSeenTournamentNews;

    private HeadlessGame(HeadlessOptions? options, Action? prepare, bool isReturning = false)
    {
        (hasSeenTournamentNews, PutsOffTheDailyReward) = (isReturning, isReturning);
        prepareFirstLaunch = PrepareEveryFirstLaunch + prepare;
        options ??= new HeadlessOptions();
        Host = new HeadlessHost(
            options with { Boot = Boot, WritesOverlapFrames = options.WritesOverlapFrames || WritesOverlapFrames });
    }

    /// <summary>Changes the save of every game launched from now on, at its first launch, before the launch's own.</summary>
    public static Action? PrepareEveryFirstLaunch { get; set; }

    /// <summary>
    /// Whether every game made from now on writes its saves beside its frames, for a caller that shows those frames in
    /// a window, which waits for the saves.
    /// </summary>
    public static bool WritesOverlapFrames { get; set; }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Whether the launches from now on count the day's reward as had, ahead of the first launch's preparation: it is
    /// then due at the next local midnight, the longest that the game lets it wait.
    /// </summary>
    public bool PutsOffTheDailyReward { get; set; }

    /// <summary>Whether the launches from now on open the save-slot snapshots over the game, as --save-slots does.</summary>
    public bool OpensSaveSlots { get; set; }

    /// <summary>A launch as it comes, stopped on the splash as soon as the save is loaded.</summary>
    /// <param name="prepare">Changes the save, at the first launch only, before any later scene has seen it.</param>
    public static HeadlessGame Fresh(HeadlessOptions? options = null, Action? prepare = null)
    {
        var game = new HeadlessGame(options, prepare);
        game.Host.RunUntil(() => Core.Instance is { IsInitialized: true });
        return game;
    }

    /// <summary>
    /// A player who has consented and finished the tutorial, on the home page, and who has had the day's reward at every
    /// launch (<see cref="PutsOffTheDailyReward"/>), so that no popup covers the page; a game that wants it makes it
    /// due in <paramref name="prepare"/>.
    /// </summary>
    /// <param name="prepare">Changes the save, at the first launch only, before the main scene has seen it.</param>
    public static HeadlessGame Returning(HeadlessOptions? options = null, Action? prepare = null)
    {
        var game = new HeadlessGame(
            options, (Action)PassTheFirstLaunch + prepare, isReturning: true);
        game.Host.RunUntil(() => Core.Instance is { IsInitialized: true });
        game.RunToMainScene();
        game.RunToHomePage();
        return game;
    }

    /// <summary>Leaves the save of a player who has consented and finished the tutorial in a data folder.</summary>
    public static void WriteReturningSave(string folder) =>
        Fresh(new HeadlessOptions { DataFolder = folder }, PassTheFirstLaunch).Dispose();

    /// <summary>The menus around pages of the caller's own, on a running core and with no world behind them.</summary>
    public static HeadlessGame InMenus(Func<BasePageUI[]> pages, params PopupPriorityEntry[] launchPopups)
    {
        var game = Fresh();
        var scene = new Scene("Menus", root => root.AddChild(MenuShell.Build(pages(), new(launchPopups))));
        SceneManager.Load(scene);
        TransitionOverlay.Instance.Close();
        game.Host.RunUntil(
            () => SceneManager.ActiveScene == scene && UI.Instance.IsInitialized && !ScreenFade.Instance.IsAnimating);
        return game;
    }

    /// <summary>Plays until the splash has made way for the consent scene or the main scene.</summary>
    public void RunPastSplash() =>
        Host.RunUntil(() => SceneManager.ActiveScene is { } scene && scene != GameScenes.Boot);

    /// <summary>Plays until the main scene is uncovered, accepting the consent scene as a player would.</summary>
    public void RunToMainScene()
    {
        RunPastSplash();
        if (SceneManager.ActiveScene == GameScenes.Consent)
        {
            Host.Run(Motions.Spring);
            Host.Press(Key.Enter);
        }

        Host.RunUntil(() => SceneManager.ActiveScene == GameScenes.Main && !TransitionOverlay.HasInstance);
    }

    /// <summary>Plays until the home page is in full view and has asked for its launch popups.</summary>
    public void RunToHomePage() => Host.RunUntil(() =>
        UI.Instance.CurrentPage is HomePageUI { HasAnnouncedOpening: true } && !ScreenFade.Instance.IsAnimating);

    /// <summary>Starts an endless run without a booster, and plays until the bike can move.</summary>
    public void StartEndlessRun()
    {
        var gameplay = GameplayController.Instance;
        gameplay.PrepareForEndlessStart();
        UI.Instance.GoToPage(PageID.InGame);
        gameplay.StartEndlessRunDelayed();
        SceneManager.Find<UI_BoostersMenu>()?.ClosePage();
        Host.RunUntil(() => gameplay.HasRunStarted);
    }

    /// <summary>Plays until a mode that has ended, or is being replaced, has made way for the next.</summary>
    public void RunToNextMode()
    {
        var (gameplay, isShown) = (GameplayController.Instance, false);
        gameplay.OnTransitionToModeComplete += Note;
        Host.RunUntil(() => isShown);
        gameplay.OnTransitionToModeComplete -= Note;

        void Note() => isShown = true;
    }

    /// <summary>
    /// Quits, unless the game has ended, and launches again on the same data folder, past the splash.
    /// </summary>
    /// <param name="after">How long the player stays away.</param>
    public void Relaunch(TimeSpan after = default)
    {
        Host.Relaunch(after);
        RunPastSplash();
    }

    /// <summary>
    /// Ends the frame under way and kills the game, as a crash does once the player has seen what the frame did: the
    /// saves that the frame asked for are made as it ends.
    /// </summary>
    public void KillOnceShown()
    {
        Host.Tick();
        Host.Kill();
    }

    public void Dispose() => Host.Dispose();

    private static void PassTheFirstLaunch()
    {
        var consent = Core.RequireService<UserConsentService>();
        consent.SetConsentStatus(ConsentTypes.AgeRestricted, accepted: true);
        consent.SetConsentStatus(ConsentTypes.GDPR, accepted: true);
        GameDataHandler.Instance.CompleteTutorial();

        // A player of the season under way, who has had its news and how seasons work.
        var seasons = SeasonService.Instance;
        seasons.SetNewSeason();
        (seasons.State.seenNewSeason, seasons.State.seenInfoPopup) = (true, true);
        seasons.State.SetDirty();
    }

    /// <summary>
    /// Lets an ended tournament's page go as a player would, who claims what it pays and closes it.
    /// </summary>
    public void PutAsideTheCompetitions()
    {
        var pages = SceneManager.FindAll<TournamentPagePopUpUI>();
        if (pages.Count > 0 && CompetitionSystem.HasInstance)
        {
            foreach (var ended in CompetitionSystem.Instance.GetPendingRewardCompetition().OfType<BaseTournamentCompetitionAsset>().ToList())
                ended.ClaimFinalRewards();
        }

        foreach (var page in pages)
            page.Close();
    }

    /// <summary>
    /// A returning player knows the towers: one that starts, at this launch or a later one, counts as seen, so that its
    /// news does not cover the page.
    /// </summary>
    private static void TakeTournamentNewsAsSeen()
    {
        if (!CompetitionCollection.HasInstance)
            return;

        // A tower tells its state before it gives its news, and while the clock is not yet trusted, that it is offline.
        foreach (var tower in CompetitionCollection.Instance.Values.OfType<BaseTournamentCompetitionAsset>())
        {
            tower.OnCompetitionStateActive += _ => See(tower);
            tower.OnCompetitionStateOffline += () => See(tower);
        }

        static void See(BaseTournamentCompetitionAsset tower)
        {
            // What the tower does as it gives its news, but the news itself.
            if (tower.SaveState is not { state: CompetitionState.Active, viewed: false })
                return;

            tower.InitializeLeaderboard();
            tower.SetViewed();
        }
    }

    private static void PutOffTheDailyReward()
    {
        DailyLoginSystem.Instance.State.nextDailyLoginReward = LocalMidnight.After(CurrentTime.Utc).Ticks;
        DailyLoginSystem.Instance.SetStateDirty();
    }

    private void Boot()
    {
        if (hasSeenTournamentNews)
            GameCoreBehaviour.OnLateInitialize += TakeTournamentNewsAsSeen;
        if (PutsOffTheDailyReward)
            GameCoreBehaviour.OnLateInitialize += PutOffTheDailyReward;
        GameCoreBehaviour.OnLateInitialize += prepareFirstLaunch;
        prepareFirstLaunch = null;
        if (OpensSaveSlots)
            SkarvoGame.BootWithSaveSlots();
        else
            SkarvoGame.Boot();
    }
}
