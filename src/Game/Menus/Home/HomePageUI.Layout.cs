using Game.Collections.CardPacks;
using Game.Menus.Home.Widgets;
using Game.Menus.Overlays;
using Game.Motorbike.Effects;
using Game.Outside.Announcements;
using Game.Screens.Meta.Leagues;

namespace Game.Menus.Home;

public sealed partial class HomePageUI
{
    private const float LogoTop = 170;
    private const float TilesTop = 355;
    private const float GroundHeight = BikeHomePageUI.RoadHeight - Space.Huge - Space.TabBar;
    private const float PlayWidth = 404;
    private const float PlayHeight = 112;
    private const float PlayFontSize = 62;

    private readonly BikeHomePageUI bikeHomePageUI = new();
    private readonly HomePageTopContainerUI topContainer;
    private readonly MissionContainerUI missionContainerUI = new();
    private readonly DotAlertUI playButtonDotAlert = Kit.Dot();
    private readonly HomeWidgetController[] widgetControllers;

    public HomePageUI()
    {
        // TODO(competitions): a tile for each competition goes under the card pack
        HomeWidgetController left = new(new FreeGiftWidget(), new BonusWordWidget(), new CardPackWidget()),
            right = new(new AnnouncementWidget(), new SettingsWidget(), new BuyCosmeticWidget());
        widgetControllers = [left, right];

        PlayButton = Kit.PrimaryButton(Terms.Ride, OnPressPlayEndless).Size(PlayWidth, PlayHeight);
        PlayButton.Label.Sized(PlayFontSize);
        PlayButton.With(playButtonDotAlert);

        this.With(
            topContainer = new HomePageTopContainerUI().TopLeft(Space.Margin, Space.Margin),
            Kit.Logo().Top(LogoTop),
            RainbowSwitch().Size(PlayWidth, PlayHeight).Top(LogoTop),
            // The tracker heads the right column, which holds fewer tiles, so that neither column reaches the mission box.
            left.TopLeft(Space.Margin, TilesTop),
            LeagueTracker.TopRight(Space.Margin, TilesTop),
            right.TopRight(Space.Margin, TilesTop + LeagueTrackerUI.Height + Space.Small),
            Kit.Column(Space.Large,
                    missionContainerUI.FillWidth(Space.Huge),
                    PlayButton.WithIcon(Icons.Play))
                .Height(GroundHeight).Bottom(Space.TabBar).FillWidth(Space.Margin));
    }

    public TextButton PlayButton { get; }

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
