/*
 * Builds the overlay's picture in two steps. The constructor puts a bare dark cover on the splash
 * canvas, and ShowTitleCard, run by Open, later lays the title card inside that cover, so Close
 * takes both away with one fade. Until then tagline and version stay null, as they do in an
 * overlay that FadeIntoDark makes and nobody opens.
 */
using Game.Foundation.Settings;
using Game.Menus;
using Game.Tracks.Backdrop;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Foundation.Boot;

public sealed partial class TransitionOverlay
{
    /// <summary>Shared with the consent scene, so that the logo stays put from the one to the other.</summary>
    internal const float LogoTop = 170;

    private const float RoadHeight = 470;
    private const float RoadLength = 8000;
    private const float RoadThickness = 8;
    /// <summary>
    /// The ground's bottom offset is 470 - 2000 = -1530, which puts its top edge at 470, level with
    /// the road line.
    /// </summary>
    private const float GroundDepth = 2000;
    private const float BikeWidth = 460;
    private const float RunUp = 520;
    private const float RunUpSeconds = 0.7f;

    private readonly Box cover;
    private Label? tagline;
    private Label? version;

    public TransitionOverlay()
    {
        this.With(new UICanvas(CanvasOrder.Splash, cover = new Box(Palette.Ink).FillWindow()));

        // The main scene's world is drawn for the first time once the cover starts to fade, not beneath it.
        cover.Node.Add(new WorldCover());
    }

    private Motion ShowTitleCard()
    {
        var theme = GameSettings.Themes.GetDefaultTheme();
        theme.ApplyBikeColors(out var paint, out _);

        Image bike;
        Column logo;
        var card = new Stack(
            new MenuBackdrop(),
            new Box(Palette.Ink).Size(RoadLength, GroundDepth).Bottom(RoadHeight - GroundDepth),
            new Box(Palette.Dusk).FadeTo(Palette.Ink).Size(RoadLength, RoadHeight).Bottom(),
            new Box(theme.pfX).Edge(theme.pfGlowX).Glow(theme.pfGlowX)
                .Size(RoadLength, RoadThickness).Bottom(RoadHeight),
            bike = new Image(Sprite.Load("title-bike")) { Material = paint }.Width(BikeWidth).Bottom(RoadHeight),
            logo = Kit.Logo().Top(LogoTop),
            tagline = Kit.Number(Terms.SplashTagline, 40).Bottom(RoadHeight / 2 + Space.Huge),
            version = Kit.Small(VersionText).Colored(Palette.Quiet).Bottom(Space.Huge));
        cover.With(card.Size(Screen.Width, Screen.Height));

        // Nothing moves until Open plays the returned motion. Both ends of the bike's offset
        // repeat RoadHeight, so it travels sideways only, from -520 to 0 in 0.7 seconds, and stays
        // on the road line.
        return Motions.FadeIn(card, Motions.Spring)
            .With(Motions.SpringIn(logo))
            .With(
                Animate.Offset(bike).FromTo(new(-RunUp, RoadHeight), new(0, RoadHeight), RunUpSeconds, Ease.OutCubic));
    }
}
