using Game.Collections.CardPacks;
using Game.Menus.Home.Widgets;
using Game.Menus.Overlays;
using Game.Motorbike.Effects;
using Game.Screens.Meta.Challenges;
using Game.Screens.Meta.Leagues;
using Skarvo.Platform.Typography;

namespace Game.Menus.Home;

public sealed partial class HomePageUI
{
    private const float LogoTop = 170;
    private const float TilesTop = 355;
    private const float GroundHeight = BikeHomePageUI.RoadHeight - Space.Huge - Space.TabBar;
    private const float PlayWidth = 404;
    private const float PlayHeight = 112;
    private const float PlayFontSize = 62;
    private const float ChallengeWidth = 560;

    private readonly BikeHomePageUI bikeHomePageUI = new();
    private readonly HomePageTopContainerUI topContainer;
    private readonly HomeWidgetController[] widgetControllers;
    private readonly ChallengeContainerUI challengeBox = new() { LiveUpdate = false };
    private readonly Label playHint;
    private readonly DotAlertUI playButtonDot = Kit.Dot();

    public HomePageUI()
    {
        // TODO(free-gifts): list the tiles of gifts, words, news and competitions as they are built
        HomeWidgetController left = new(new CardPackWidget()), right = new(new SettingsWidget(), new BuyCosmeticWidget());
        widgetControllers = [left, right];

        PlayButton = Kit.PrimaryButton(Terms.Ride, OnPressPlayEndless).Size(PlayWidth, PlayHeight).With(playButtonDot);
        PlayButton.Label.Sized(PlayFontSize);

        this.With(
            topContainer = new HomePageTopContainerUI().TopLeft(Space.Margin, Space.Margin),
            Kit.Logo().Top(LogoTop),
            RainbowSwitch().Size(PlayWidth, PlayHeight).Top(LogoTop),
            LeagueTracker.TopLeft(Space.Margin, TilesTop),
            left.TopLeft(Space.Margin, TilesTop + LeagueTrackerUI.Height + Space.Small),
            right.TopRight(Space.Margin, TilesTop),
            // TODO(missions): the mission box goes first in this column, in place of the hint
            Kit.Column(Space.Medium,
                    challengeBox.Width(ChallengeWidth),
                    PlayButton.WithIcon(Icons.Play),
                    playHint = Kit.Caption(Terms.HomePlayHint))
                .Height(GroundHeight).Bottom(Space.TabBar).FillWidth(Space.Margin));
    }

    public TextButton PlayButton { get; }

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
