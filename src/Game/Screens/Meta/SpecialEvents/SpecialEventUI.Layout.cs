/*
 * Lays out the carousel of stage cards above a description area of fixed height, where
 * SetEventDescription swaps the event's own text for the pursuit hint without moving the layout.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class SpecialEventUI
{
    private const float ViewportWidth = 720 - (2 * Space.Margin);
    /// <summary>
    /// Centres a card in the view: one card of 560 plus both paddings comes to exactly
    /// ViewportWidth, leaving nothing to scroll.
    /// </summary>
    private const float SidePadding = (ViewportWidth - SpecialEventEntryUI.Width) / 2;
    private const float DescriptionHeight = 76;

    // The cards' dots stand out over their corners.
    private const float DotRoom = Space.Small;

    private readonly Label eventDescriptionText;
    private readonly Label pursuitDescriptionText;

    public SpecialEventUI()
        : base(Carousel(), SpecialEventEntryUI.Width)
    {
        this.With(Kit.Column(Space.Small,
            ScrollRect.Height(SpecialEventEntryUI.Height + (2 * DotRoom)).FillWidth(),
            new Stack(
                    eventDescriptionText = Kit.Note().FillWidth(Space.Small),
                    pursuitDescriptionText = Kit.Note(Terms.EventPursuitHint).FillWidth(Space.Small).Hidden())
                .Height(DescriptionHeight)));
    }

    /// <summary>
    /// Static because it runs as an argument to the base constructor, before the instance can be
    /// used.
    /// </summary>
    private static ScrollView Carousel() =>
        new(Axis.Horizontal,
            new Row(0).Padding(SidePadding, DotRoom).Height(SpecialEventEntryUI.Height + (2 * DotRoom)));
}
