/*
 * Builds the fixed parts of a booster row: a framed icon, a title over a description, and a plate
 * at the right end. Three plates are made, for stock, video and lock, and SetData leaves just one
 * of them shown. Texts and colours are filled in there too, so a new row is blank until then.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Boosters;

public sealed partial class UI_BoosterEntry
{
    private const float RowHeight = 120;
    private const float FrameSide = 96;
    private const float Inset = 12;
    private const float PlateWidth = 124;
    private const float PlateHeight = 56;
    private const float PlateFontSize = 26;
    private const float FrameFill = 0.14f;
    private const float FrameEdge = 0.5f;
    private const float LockedAlpha = 0.35f;

    private readonly KitButton button;
    /// <summary>
    /// Starts clear; AssignData tints it with the booster's colour, at 0.14 for the fill and 0.5
    /// for the edge.
    /// </summary>
    private readonly Box frame;
    private readonly BoosterIconUI icon;
    private readonly Label titleText;
    private readonly Label descriptionText;
    private readonly Label freeText;
    private readonly Box freeButton;
    private readonly Box addButton;
    private readonly Box lockedOverlay;

    public UI_BoosterEntry()
    {
        var row = Kit.Row(Space.Small,
            frame = new Box(Color.Clear, Corner.Small).Edge(Color.Clear).Size(FrameSide)
                .With(icon = new BoosterIconUI().Fill(Space.Tiny)),
            Kit.Column(Space.Tiny / 2,
                    titleText = Kit.Text(TypeStyles.Action).Aligned(TextAlign.Left),
                    descriptionText = Kit.Note().Aligned(TextAlign.Left))
                .Grow(),
            freeButton = Plate(Palette.Gem,
                freeText = Kit.Text(TypeStyles.Action).Sized(PlateFontSize).Colored(Palette.Ink)),
            addButton = Plate(Palette.Raised, Kit.Icon(Icons.Video, size: Space.Huge)).Edge(Palette.RaisedEdge),
            lockedOverlay = Plate(Color.Clear, Kit.Icon(Icons.Lock, Palette.Quiet, Space.Huge)));
        var face = new Box(Palette.Ink, Corner.Panel).With(row.Padding(left: Inset, right: Space.Medium));
        // The button wraps the whole face, so a press anywhere on the row counts, and the plates
        // have no handlers of their own.
        this.Height(RowHeight).With(button = new KitButton(face, OnButtonClick));
    }

    /// <summary>
    /// One size for the three plates, since they stand in for one another.
    /// </summary>
    private static Box Plate(Color color, Component content) =>
        new Box(color, Corner.Small).Leaning().Size(PlateWidth, PlateHeight).Padding(Space.Tiny, 0).With(content);
}
