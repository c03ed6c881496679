/*
 * Lays out a stage's card: the picture with its shade, theme stripe, kind badges and crown, handed
 * to the inherited BuildCard with the labels, start button and dot. The constructor sets just the
 * starting look; UpdateUI fills in the event's texts, picture and colours once Initialize has
 * given the card its event.
 */
using Game.Menus.Overlays;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class SpecialEventLevelEntryUI
{
    private const float StripeHeight = 6;
    private const float CrownSize = 72;

    /// <summary>
    /// UpdateUI chooses between the two crown colours at each refresh, by the Christmas feature
    /// switch.
    /// </summary>
    private static readonly Color DefaultCrown = Palette.Action;
    private static readonly Color ChristmasCrown = Palette.Alert;

    private readonly Label raceCategoryName;
    private readonly Label stageName;
    private readonly Label costText;
    private readonly DotAlertUI dotAlertUI;
    private readonly TextButton buttonVisual;
    private readonly Image crownImage;
    private readonly Image bannerImage;
    private readonly Box themeStripe;
    /// <summary>
    /// UpdatePreviewToShow shows the badge matching the event's type and hides the other two.
    /// </summary>
    private readonly Badge stuntRaceBanner;
    private readonly Badge eliminationRaceBanner;
    private readonly Badge pursuitBanner;

    public SpecialEventLevelEntryUI()
    {
        // The cost label sits inside the button, so it comes back through the out parameter for
        // UpdateUI to write the entry cost into.
        buttonVisual = StartButton(out costText);
        BuildCard(
            new Stack(
                // Keeps its shape across the width, standing on the ground, which cuts the sky's top off.
                bannerImage = new Image(Icons.Flag, Color.White).FillWidth().Bottom(),
                BannerShadeBox(),
                themeStripe = new Box(Palette.Progress).Height(StripeHeight).Floating().Bottom().FillWidth(),
                Kit.Row(0,
                        stuntRaceBanner = KindBadge(Terms.EventKindRace, Palette.Action),
                        eliminationRaceBanner = KindBadge(Terms.EventKindElimination, Palette.Alert),
                        pursuitBanner = KindBadge(Terms.EventKindPursuit, Palette.Progress))
                    .Floating().BottomLeft(Space.Medium, Space.Medium),
                crownImage = Kit.Icon(Icons.Crown, DefaultCrown, CrownSize).Floating().BottomRight(Space.Medium, Space.Small)),
            raceCategoryName = Kit.Text(TypeStyles.Heading),
            stageName = Kit.Caption(),
            buttonVisual,
            dotAlertUI = Kit.Dot());
    }

    /// <summary>
    /// Starts hidden, so a stage without a level shows no kind unless the event is a pursuit.
    /// </summary>
    private static Badge KindBadge(Skarvo.Platform.Localization.Term kind, Color color) =>
        Kit.Badge(kind, color, 26).Hidden();
}
