using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class EventRewardTrackTrackerUI
{
    public const float Height = PlateHeight + PointerSide / 2;

    private const float PlateHeight = 44;
    private const float PointerSide = 16;
    private const float FigureSize = 26;

    private readonly Box plate;
    private readonly Box pointerImage;
    private readonly Counter scoreCounter;
    private readonly Counter scoreCounterPursuit;

    /// <param name="icon">What the points of a race or an elimination are, or of whatever else the track counts.</param>
    /// <param name="pursuitIcon">What the points of a pursuit are.</param>
    public EventRewardTrackTrackerUI(Sprite icon, Sprite pursuitIcon)
    {
        scoreCounter = new Counter(icon);
        scoreCounterPursuit = new Counter(pursuitIcon);
        pointerImage = new Box(Palette.Edge, 2).Size(PointerSide).Floating().Bottom().CentreX();
        pointerImage.Node.LocalRotation = 45;

        // The plate's tail: a square turned on its corner, whose upper half lies behind the plate.
        pointerImage.Widget.Overhangs = true;
        plate = new Box(Palette.Ink, Box.Round).Edge(Palette.Edge);
        this.IgnorePointer().With(
            pointerImage,
            Kit.Column(0,
                Kit.Row(2, scoreCounter.Row, scoreCounterPursuit.Row.Hidden()).Background(plate)
                    .Height(PlateHeight).Padding(Space.Small, 0),
                new Spacer(PointerSide / 2)));
    }

    public EventRewardTrackTrackerUI()
        : this(Icons.Crown, Icons.Endless)
    {
    }

    private sealed class Counter
    {
        public Counter(Sprite icon) =>
            Row = Kit.Row(Space.Tiny / 2, Amount = Kit.Number(size: FigureSize), Kit.Icon(icon, Palette.Action, FigureSize));

        public Row Row { get; }

        public Label Amount { get; }
    }
}
