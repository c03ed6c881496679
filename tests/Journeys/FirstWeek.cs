using Game;
using Game.Events.Competitions;
using Game.Goals.Missions;
using Game.Menus.Home;
using Game.Menus.Home.Competitions;
using Game.Menus.Messages;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Game.Screens.Meta.Seasons;
using Game.Screens.Meta.SpecialEvents;
using Game.Screens.Meta.Trials;
using Game.Screens.Run.Races;
using Game.Screens.Run.Revives;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

/// <summary>
/// One new player's first week, day by day, by keys and clicks. Each day ends with a quit, and the next begins with a
/// launch on its own date that must find the save as the quit left it. The week is played once, as far as it is asked
/// for; a day that failed fails every later one too.
/// </summary>
public sealed class FirstWeek : IDisposable
{
    /// <summary>A Thursday: the elimination runs until Saturday, and the race from Sunday on.</summary>
    public static readonly DateTime FirstDay = new(2026, 3, 12, 9, 0, 0, DateTimeKind.Utc);

    // About as many writes as the week makes, for a cut somewhere in it, and as few as a day makes, for a refusal on
    // nearly every day.
    private const int WritesInAWeek = 150;
    private const int WritesInADay = 8;

    private readonly FlakyDisk? disk;
    private List<IReadOnlyDictionary<string, string>> kept = [];
    private bool isCutNoted;
    private readonly HashSet<(string Kind, string Id)> recorded = [];
    private int daysPlayed;
    private PopupController? followedPopups;
    private Exception? failure;

    public FirstWeek()
        : this(null)
    {
    }

    internal FirstWeek(FlakyDisk? disk)
    {
        this.disk = disk;
        if (disk is { Fault: WriteFault.CutShort })
            disk.DrawWithin(WritesInAWeek);
        Game = HeadlessGame.Fresh(new HeadlessOptions
        {
            UtcNow = FirstDay,
            Settings = new() { TimeServer = "", Purchases = PurchaseMode.Approve },
            WriteFaults = disk,
            ToleratesErrors = disk?.Fault == WriteFault.Failed,
        });
        if (disk?.Fault == WriteFault.Failed)
            Host.FrameStarting += FollowThePopups;
    }

    public delegate void Day(FirstWeek week);

    public HeadlessGame Game { get; }

    public HeadlessHost Host => Game.Host;

    /// <summary>True once a write was cut short and the relaunch after it was checked: the week goes no further.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The kind and id of every analytics event that the days played so far have left.</summary>
    public IReadOnlyCollection<(string Kind, string Id)> Recorded => recorded;

    public static GameplayController Gameplay => GameplayController.Instance;

    public static RunStats Run => Gameplay.RunStatsTracker.RunStats;

    public static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    /// <summary>Plays the days of the week that have not been played, up to and including the one given.</summary>
    public void PlayThrough(int day, IReadOnlyList<Day> days)
    {
        if (failure is not null)
            throw new InvalidOperationException("An earlier day of the week failed.", failure);

        try
        {
            while (daysPlayed < day && !IsCut)
            {
                BeginTheDay();
                days[daysPlayed](this);
                EndTheDay(FirstDay.AddDays(daysPlayed + 1));
                daysPlayed++;
            }

            // After a crash, the game that finds the save it kept starts as ever: on the home page, or in the tutorial.
            if (IsCut)
            {
                Game.RunToMainScene();
                if (Gameplay.IsTutorialFinished)
                    Game.RunToHomePage();
            }
        }
        catch (Exception failed)
        {
            failure = failed;
            throw;
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Closes the popups and notices, as a player taps them away, and goes back to the home page unless told not to.</summary>
    public void CloseThePopups(bool home = true)
    {
        for (var step = 0; PopupController.IsAnyPopupOpen || (home && UI.Instance.CurrentPageID != PageID.Home); step++)
        {
            Assert.True(step < 60, $"Never home: {string.Join(", ", SceneManager.FindAll<PopupUI>().Select(popup => popup.GetType().Name))}");
            Host.Run(0.5);
            if ((HeadlessGame.ControlReading(Terms.Continue) ?? HeadlessGame.ControlReading(Terms.Claim)) is { } button)
                Host.Click(button);
            else
                Host.Press(Key.Escape);
            Host.Run(0.5);
        }

        if (home)
            Game.RunToHomePage();
    }

    /// <summary>
    /// A player told that the save failed, or works again, has read it before the next step of the day: a refusal comes
    /// at a place that a seed draws, and its notice must not take a click meant for what lies under it.
    /// </summary>
    private void FollowThePopups()
    {
        if (!PopupController.HasInstance || PopupController.Instance == followedPopups)
            return;

        followedPopups = PopupController.Instance;
        followedPopups.OnPopupOpened += ReadTheSaveNotices;
    }

    private static void ReadTheSaveNotices(PopupUI popup)
    {
        if (popup is MessagePopupUI message && message.Node.GetAllInChildren<Label>().Any(label =>
                label.Text.ToString() == Terms.SaveFailedTitle.Text
                || label.Text.ToString() == Terms.SaveWorksAgainTitle.Text))
            message.Close();
    }

    /// <summary>Closes the popup on top by its button, or by Escape where it has none that goes on.</summary>
    private void CloseThePopup()
    {
        if ((HeadlessGame.ControlReading(Terms.Claim) ?? HeadlessGame.ControlReading(Terms.Continue)) is { } button)
            Host.Click(button);
        else
            Host.Press(Key.Escape);
    }

    /// <summary>Presses play, rides until the condition holds, and crashes with no revive left, back to the home page.</summary>
    public void RideAndCrash(Func<bool> until)
    {
        RideOff();
        Game.RideUntil(until);
        Crash();
        BackHome();
    }

    /// <summary>
    /// Presses play, rides until the run has scored enough to be offered a revive, and crashes into the offer, which
    /// this returns once it shows.
    /// </summary>
    public RevivePopupUI RideIntoAReviveOffer()
    {
        RideOff();
        Game.RideUntil(() => Run.Score >= ReviveController.Instance.Settings.minimalScoreQualification);
        Host.Hold(Key.Space);
        Host.RunUntil(() => SceneManager.Find<RevivePopupUI>() is { Widget.Alpha: > 0 }, 120, "a revive offer");
        Host.Release(Key.Space);
        return SceneManager.Find<RevivePopupUI>()!;
    }

    /// <summary>From the end of a run to the home page, turning down what it offers and closing what it shows.</summary>
    public void BackHome()
    {
        for (var step = 0; UI.Instance.CurrentPageID != PageID.Home; step++)
        {
            Assert.True(step < 60, "The run's end never led home.");
            Host.Run(0.5);
            if ((HeadlessGame.ControlReading(Terms.NoThanks) ?? HeadlessGame.ControlReading(Terms.Continue)) is { } button)
                Host.Click(button);
            else if (SceneManager.FindAll<PopupUI>().Any())
                Host.Press(Key.Escape);
        }

        CloseThePopups();
    }

    /// <summary>Presses play, and waits for the run to start.</summary>
    private void RideOff()
    {
        Game.Click(Terms.Ride);

        // Play may first show the day's competition, which closes to let the run start, or the boosters, which the
        // first touch of the ride closes.
        Host.Run(1);
        if (PopupController.IsAnyPopupOpen && !BoosterManager.Instance.IsBoosterMenuOpen)
            Host.Press(Key.Escape);
        Host.RunUntil(() => Gameplay.HasRunStarted, 20);
    }

    /// <summary>Crashes the bike of the run with no revive left: whoever never lets go lands on their head.</summary>
    public void Crash()
    {
        Run.revivesUsed = 99;
        Host.Hold(Key.Space);
        Host.RunUntil(() => Gameplay.BikeHandler.Bike is null or { IsDead: true }, 120);
        Host.Release(Key.Space);
    }

    /// <summary>Opens a banner of the trials page by its buttons, greeting it first while it is new.</summary>
    public void OpenTrialBanner(int index)
    {
        if (UI.Instance.CurrentPageID != PageID.Trials)
            Game.Click(Terms.TabTrials);
        Host.Run(0.5);
        var trials = UI.Instance.GetPage<TrialsPageUI>()!;
        var banner = trials.Banners[index];
        trials.Node.GetInChildren<ScrollView>()!.ScrollTo(banner);
        Host.Run(0.5);
        if (banner.NewBannerButton.Node.ActiveInHierarchy)
        {
            Host.Click(banner.NewBannerButton);
            Host.Run(1);
            CloseThePopups(home: false);
        }

        Host.Click(banner.GoButton);
        Host.RunUntil(() => UI.Instance.CurrentPageID is PageID.SpecialEvents or PageID.Levels && !UI.Instance.IsAnimating, 10);
        Host.Run(0.5);
        CloseThePopups(home: false);
    }

    /// <summary>
    /// Enters the special event open on its page with a ticket and rides its run to the line, or until the condition
    /// holds and then stands still, for the chase to catch; its results are tapped away, and the game goes home.
    /// </summary>
    public void EnterAndRide(Func<bool>? standStillOnce = null)
    {
        var tickets = CurrencyService.Instance.EventTickets.CurrentValue;
        Host.Click(UI.Instance.GetPage<EventsPageUI>()!.Carousel.Entries[0].Button);
        Host.RunUntil(() => Gameplay.CurrentGameMode is not EndlessMode && Gameplay.HasRunStarted, 60);
        Assert.Equal(tickets - 1, CurrencyService.Instance.EventTickets.CurrentValue);
        // An elimination's rider who goes through rides the next round at once, until the last.
        for (var round = 1; SceneManager.Find<RaceResultsPopup>() is null; round++)
        {
            Assert.True(round <= 3, "The event's rounds never ended in its results.");
            var mode = Gameplay.CurrentGameMode;
            Game.RideUntil(() => mode.IsGameModeFinished || standStillOnce?.Invoke() == true);
            Host.RunUntil(() => mode.IsGameModeFinished, 30);
            Host.RunUntil(
                () => SceneManager.Find<RaceResultsPopup>() is not null
                    || (Gameplay.CurrentGameMode != mode && Gameplay.HasRunStarted),
                60);
        }

        // The results may pay a step of the event's track, whose prize shows over them.
        for (var step = 0; SceneManager.Find<RaceResultsPopup>() is { } results; step++)
        {
            Assert.True(step < 60, "The event's results never closed.");
            Host.Run(0.5);
            if (SceneManager.FindAll<PopupUI>().Any(popup => popup is not RaceResultsPopup))
                CloseThePopup();
            else if (HeadlessGame.ControlReading(Terms.NoThanks) is { } refusal)
                Host.Click(refusal);
            else if (results.IsWaitingForTap)
                Host.Press(Key.Mouse);
        }

        Game.RunToNextMode();
        CloseThePopups();
    }

    /// <summary>Opens the opt-in competition offered today from its tile, and starts it from its information.</summary>
    public void EnterTheCompetition(BaseCompetitionAsset competition)
    {
        Assert.Equal(CompetitionState.Available, competition.State);
        var tile = SceneManager.FindAll<CompetitionWidgetUI>().First(each => each.IsActiveAndEnabled);
        Host.Click(tile.Button);
        Game.Click(Terms.CompetitionStart);
        Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 20);
        Assert.Equal(CompetitionState.Active, competition.State);
    }

    /// <summary>Opens the missions on the seasons page by its tab.</summary>
    public void OpenTheMissions()
    {
        Host.Click(UI.Instance.MenuTabBar.GetTabBar(PageID.Seasons)!);
        Host.RunUntil(
            () => UI.Instance.GetPage<SeasonPageUI>() is { } page && UI.Instance.CurrentPage == page
                && page.MissionUI.MissionTab.Node.ActiveInHierarchy && !UI.Instance.IsAnimating,
            10);
        Host.Run(0.5);
        CloseThePopups(home: false);
    }

    /// <summary>Scrolls the list that holds the control by the wheel until the control can be reached, and clicks it.</summary>
    public void ScrollToAndClick(Component control)
    {
        var list = control.Node.GetInParents<ScrollView>()!;
        for (var turns = 0; !control.IsReachable && turns < 40; turns++)
        {
            Host.Scroll(list, control.Widget.Centre.Y < list.Widget.Centre.Y ? -1 : 1);
            Host.Run(0.2);
        }

        Host.Run(0.5);
        Host.Click(control);
    }

    /// <summary>Presses a button that pays once an advert is watched, and watches it to its end.</summary>
    public void WatchTheAdvert(Term button)
    {
        Game.Click(button);
        Host.Run(1);
        Host.Press(Key.Space);
        Host.Run(2);
    }

    /// <summary>Finishes the missions of the starter round, as riding would, and claims it from the home page.</summary>
    public void ClaimTheStarterRound()
    {
        var missions = MissionSystem.Instance;
        var round = missions.GetStarterMissionIndex().current;
        missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
        Host.Run(0.5);
        Host.Click(UI.Instance.GetPage<HomePageUI>()!.MissionBox);
        Game.Click(Terms.Claim);
        Host.RunUntil(() => missions.GetStarterMissionIndex().current == round + 1, 10);
        CloseThePopups();
    }

    private void BeginTheDay()
    {
        if (daysPlayed == 0)
        {
            WatchTheSave(HeadlessGame.SaveState());
            if (disk is not null)
                disk.IsFlaky = true;
            return;
        }

        Game.RunToMainScene();
        Game.RunToHomePage();
        if (disk?.Fault == WriteFault.Failed)
            disk.DrawWithin(WritesInADay);
    }

    /// <summary>
    /// Notes the states that the disk may hold from now on: the last whole save and, once a write of the save was cut
    /// short, the one it was writing, whose file may have been whole before its copy was cut.
    /// </summary>
    private void WatchTheSave(IReadOnlyDictionary<string, string> onTheDisk)
    {
        (kept, isCutNoted) = ([onTheDisk], false);
        Core.Running.SaveManager.OnSaved += () =>
        {
            if (disk?.CutFile is null)
                kept = [HeadlessGame.SaveState()];
            else if (!isCutNoted && Path.GetFileName(disk.CutFile).StartsWith(Preferences.FileName, StringComparison.Ordinal))
                kept.Add(HeadlessGame.SaveState());
            isCutNoted |= disk?.CutFile is not null;
        };
    }

    private void EndTheDay(DateTime nextDay)
    {
        var away = nextDay - Host.UtcNow;

        // Read each day, since the file drops its older half once it grows past its size.
        var file = DataFolder.PathOf(AnalyticsFile.FileName);
        if (File.Exists(file))
            recorded.UnionWith(MetaEvents.Read(file));

        // A refusal is tried at a quit only once the disk is sound again, so that the day's relaunch must find it all.
        if (disk?.Fault == WriteFault.Failed)
            disk.IsFlaky = false;
        Host.Quit();
        if (disk?.CutFile is not null)
        {
            disk.Mend();
            IsCut = true;
        }
        else if (disk?.Fault == WriteFault.Failed)
        {
            Assert.All(Host.TakeErrors(), error => Assert.Contains(FlakyDisk.Refusal, error.ToString()));
        }

        Game.RelaunchAndFindOneOf(
            kept,
            away,
            loaded =>
            {
                if (!IsCut)
                    WatchTheSave(loaded);
                if (disk is not null)
                    disk.IsFlaky = true;
            },
            isKilled: IsCut);
    }
}
