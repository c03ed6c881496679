/*
 * Builds the tracker's two faces inside one button: the league with its bar, and a lock with its
 * note. HandleLeagueFeatureAvailability shows one and hides the other, while Redraw fills in the
 * league's details once the league service is initialized. The button holds both faces, so a press
 * reaches OnClick in either state.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Leagues;

public sealed partial class LeagueTrackerUI
{
    public const float Width = 240;
    /// <summary>
    /// The off-screen end of the slide is worked out from this, so a change here also changes how
    /// far a temporary tracker travels.
    /// </summary>
    public const float Height = 136;

    private const float IconSize = 60;
    private const float BarHeight = 12;
    private const float LockedDim = 0.85f;

    // What unlocks the leagues takes two lines in the tracker's width.
    private static readonly TextStyle LockedNote = TypeStyles.Small with { Wraps = true };

    private readonly KitButton button;
    /// <summary>
    /// Flying trophies head for this icon's node.
    /// </summary>
    private readonly Image leagueIcon;
    private readonly Label leagueName;
    private readonly Label leagueCategoryText;
    /// <summary>
    /// Shows the trophies held less those still in flight: with 120 held and 5 flying, it reads
    /// 115.
    /// </summary>
    private readonly Label leagueCurrencyText;
    private readonly ProgressBar fillbar;
    private readonly Column fillBarHolder;
    private readonly Label lockedOverlayText;
    private readonly Box lockedOverlay;

    public LeagueTrackerUI() => this.Size(Width, Height).With(
        button = new KitButton(
            Kit.Glass().With(
                fillBarHolder = Kit.Column(Space.Tiny,
                        Kit.Row(Space.Tiny,
                            new Stack(
                                    leagueIcon = new Image { PreserveAspect = true }.Fill(),
                                    leagueCategoryText = Kit.Number(size: 22).Floating().Bottom(-Space.Tiny).CentreX())
                                .Size(IconSize, IconSize),
                            leagueCurrencyText = Kit.Lead().Grow()),
                        leagueName = Kit.Small(),
                        fillbar = Kit.Bar(Palette.Action, BarHeight))
                    .Padding(Space.Small, Space.Tiny).Fill(),
                lockedOverlay = new Box(Palette.Ink.WithAlpha(LockedDim), Corner.Button).Fill().With(
                    Kit.Column(Space.Tiny,
                            Kit.Icon(Icons.Lock, size: 36),
                            lockedOverlayText = Kit.Text(LockedNote).Aligned(TextAlign.Centre))
                        .Padding(Space.Small, Space.Tiny).Fill())),
            OnClick).Fill());
}
