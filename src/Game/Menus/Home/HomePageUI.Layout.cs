using Game.Collections.CardPacks;
using Game.Events.Competitions;
using Game.Menus.Home.Competitions;
using Game.Menus.Home.Widgets;
using Game.Menus.Overlays;
using Game.Motorbike.Effects;
using Game.Outside.Announcements;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Screens.Meta.Competitions.Showdowns;
using Game.Screens.Meta.Leagues;
using Game.Screens.Run.Races;

namespace Game.Menus.Home;

public sealed partial class HomePageUI
{
    private const float LogoTop = 160;
    // High enough that the tiles stay clear of the mission box when an advert banner takes the foot of the page.
    private const float TilesTop = 320;
    // The mission box and the play button share the ground under the road; a challenge of two lines with its claim
    // button beside it takes all of it, with the play button's lip clear of the tab bar.
    private const float GroundHeight = BikeHomePageUI.RoadHeight - Space.Small - Space.TabBar;
    private const float PlayWidth = 404;
    private const float PlayHeight = 112;
    private const float PlayFontSize = 62;
    private const float TileWidth = 106;

    // Where the streak or the place stands on the play button, in the play symbol's stead: far enough to the left that
    // the streak, swollen by its burst, keeps clear of the longest word for riding.
    private const float PlaceCentre = 62;

    private readonly BikeHomePageUI bikeHomePageUI = new();
    private readonly HomePageTopContainerUI topContainer;
    private readonly MissionContainerUI missionContainerUI = new();
    private readonly DotAlertUI playButtonDotAlert = Kit.Dot();
    private readonly HomeWidgetController[] widgetControllers;
    private readonly HeadToHeadCompetitionStreakIconUI competitionStreakIconUI = new();
    private readonly FlagShowdownPlacementUI flagShowdownPlacementUI = new();
    private readonly GenericTrackerShowdownPlacementUI scoreShowdownPlacementUI = new(new CompetitionUniqueID("ScoreShowdown"));
    private readonly GenericTrackerShowdownPlacementUI gemShowdownPlacementUI = new(new CompetitionUniqueID("GemShowdown"));
    private readonly GenericTrackerShowdownPlayCountContainerUI showdownPlayCountContainerUI = new();

    public HomePageUI()
    {
        // Three tiles fill a column above the mission box, and the league tracker takes the room of one on the right,
        // so the news closes the middle column, under the one competition and the one tournament that show at a time.
        HomeWidgetController left = new(new FreeGiftWidget(), new BonusWordWidget(), new CardPackWidget()),
            middle = new([.. CompetitionWidgets.Create(), new AnnouncementWidget()]),
            right = new(new SettingsWidget(), new BuyCosmeticWidget());
        widgetControllers = [left, middle, right];

        PlayButton = Kit.PrimaryButton(Terms.Ride, OnPressPlayEndless).Size(PlayWidth, PlayHeight);
        PlayButton.Label.Sized(PlayFontSize);
        PlayButton.With(
            playButtonDotAlert,
            new Stack(competitionStreakIconUI, flagShowdownPlacementUI, scoreShowdownPlacementUI, gemShowdownPlacementUI)
                .Floating().At(0, 0.5f).Offset(PlaceCentre, 0).IgnorePointer());

        this.With(
            topContainer = new HomePageTopContainerUI().TopLeft(Space.Margin, Space.Margin),
            RaceModeButton = new RaceModeButtonUI().Top(LogoTop),
            Kit.Logo().Top(LogoTop),
            RainbowSwitch().Size(PlayWidth, PlayHeight).Top(LogoTop),
            left.TopLeft(Space.Margin, TilesTop),
            middle.TopLeft(Space.Margin + TileWidth + Space.Small, TilesTop),
            LeagueTracker.TopRight(Space.Margin, TilesTop),
            right.TopRight(Space.Margin, TilesTop + LeagueTrackerUI.Height + Space.Small),
            Kit.Column(Space.Large,
                    missionContainerUI.FillWidth(Space.Huge),
                    // The runs left of a showdown stand in the middle of the gap over the play button.
                    new Stack(showdownPlayCountContainerUI.CentreX()
                            .Top(-(Space.Large + GenericTrackerShowdownPlayCountIconUI.IconSize) / 2),
                        PlayButton.WithIcon(Icons.Play)))
                .Height(GroundHeight).Bottom(Space.TabBar).FillWidth(Space.Margin));
    }

    public TextButton PlayButton { get; }

    /// <summary>Hidden: the races are reached through the events page.</summary>
    public RaceModeButtonUI RaceModeButton { get; }

    public MissionContainerUI MissionBox => missionContainerUI;

    public bool IsPlayDotShown => playButtonDotAlert.Node.ActiveSelf;

    /// <summary>The page's own tracker, which trophies won on the page fly to.</summary>
    public LeagueTrackerUI LeagueTracker { get; } = new();

    public override Component Scenery => bikeHomePageUI;

    /// <summary>Two unseen buttons over the halves of the logo.</summary>
    private static Row RainbowSwitch()
    {
        Button left = new(), right = new();
        var halves = Kit.Row(0, left.Height(PlayHeight).Grow(), right.Height(PlayHeight).Grow());
        halves.Node.Add(new RainbowVisuals(left, right));
        return halves;
    }
}
