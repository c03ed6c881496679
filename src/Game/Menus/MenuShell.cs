using Game.Events.Competitions;
using Game.Goals.Achievements;
using Game.Menus.Home;
using Game.Menus.Messages;
using Game.Menus.Notices;
using Game.Menus.Onboarding;
using Game.Menus.Onboarding.Overlay;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Outside.Store;
using Game.Outside.Store.Local;
using Game.Screens.Meta.Adverts;
using Game.Screens.Meta.Collection;
using Game.Screens.Meta.Competitions;
using Game.Screens.Meta.Competitions.Tournaments;
using Game.Screens.Meta.DailyLogin;
using Game.Screens.Meta.Progression;
using Game.Screens.Meta.Seasons;
using Game.Screens.Meta.SpecialEvents;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Trials;
using Game.Screens.Run;
using Game.Screens.Run.Levels;
using Skarvo.Platform.Hosting;

namespace Game.Menus;

/// <summary>Puts together everything of the main scene that is drawn over the world.</summary>
public static class MenuShell
{
    /// <summary>
    /// Builds the shell with the game's pages and launch popups under a parent: it yields each page as it makes it,
    /// and the shell last. A page that is listed here gets its tab by itself.
    /// </summary>
    public static IEnumerable<Node> Build(Node parent)
    {
        CompetitionScreens.Attach();
        List<BasePageUI> pages = [];
        foreach (var page in Pages())
        {
            pages.Add(page);
            yield return page;

            // Under the splash's hold, what the page can build ahead takes a frame a piece and keeps it out of the start.
            while (page.BuildAhead())
                yield return page;
        }

        yield return parent.AddChild(Build([.. pages], LaunchPopups()));
    }

    private static IEnumerable<BasePageUI> Pages()
    {
        yield return new StorePageUI();
        yield return new HomePageUI();
        yield return new CollectionPageUI();
        yield return new InGamePageUI();
        yield return new TrialsPageUI();
        yield return new EventsPageUI();
        yield return new LevelsPageUI();
        yield return new SeasonPageUI();
        yield return new ProgressionPageUI();
        yield return new StatsPageUI();
        yield return new AchievementsPageUI();
        yield return new EndlessProgressionPageUI();
    }

    private static PopupsOnLaunchPrioritySettings LaunchPopups() => new(
    [
        new PopupPriorityEntry(1, SeasonAnnouncementPopupUI.Template),
        new PopupPriorityEntry(2, TournamentPagePopUpUI.Template),
        .. CompetitionInfoPopups().Select(popup => new PopupPriorityEntry(3, popup)),
        new PopupPriorityEntry(4, DailyLoginPopupUI.Template),
    ]);

    /// <summary>The results of ended competitions come before the news of running ones.</summary>
    private static IEnumerable<ITemplate<PopupUI>> CompetitionInfoPopups() => CompetitionCollection.HasInstance
        ? CompetitionCollection.Instance.Values.Select(competition => competition.competitionInfoPopupPrefab).OfType<ITemplate<PopupUI>>().Distinct()
        : [];

    public static Node Build(BasePageUI[] pages, PopupsOnLaunchPrioritySettings launchPopups)
    {
        CompetitionScreens.Attach();
        var pageCanvas = new UICanvas(CanvasOrder.Pages, new UI(pages));
        var popupCanvas =
            new UICanvas(
                CanvasOrder.Popups, new PopupController(launchPopups), new MessagePopupController(), new SaveNotice());
        var menus = new Node("Menus",
            pageCanvas,
            new UICanvas(CanvasOrder.Notices, new InGamePopupController(), new AchievementPopupController()),
            new UICanvas(CanvasOrder.Tutorial, new TutorialUtility()),
            popupCanvas,
            new UICanvas(CanvasOrder.Guides, new HandGuideManager()),
            new UICanvas(CanvasOrder.Loading, new LoadingIndicator()),
            new UICanvas(CanvasOrder.Toasts, new GameToastController()),
            new UICanvas(CanvasOrder.Fade, new ScreenFade()),
            new AdBannerSpace(pageCanvas, popupCanvas),
            new NoluPurchasingService(
                PurchasingCatalogue.Current, new PurchasingRewardHandler(), new LocalPurchaseStore(PurchasingCatalogue.Current)));

        // A note for the developer only, when the local settings ask for it.
        if (LocalSettings.Current.InterstitialIndicator)
            menus.AddChild(new UICanvas(CanvasOrder.Developer, new DebugInterstitialIndicator()));
        return menus;
    }
}
