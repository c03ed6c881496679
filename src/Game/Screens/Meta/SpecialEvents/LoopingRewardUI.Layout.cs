/*
 * Builds the looping reward's tile: a divider at the left edge and a glass panel whose fill column
 * and explanation take the same space. Refresh shows one of the two, depending on whether the
 * track is complete, and the bars move only through FillAmount.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class LoopingRewardUI
{
    public const float Width = 220;
    public const float Height = 144;

    private const float BarHeight = 14;
    private const float DividerWidth = 2;

    private readonly Label rewardAmount;
    /// <summary>
    /// Added before fillBar, so it lies beneath: its fill counts current progress plus the advert's
    /// points, and just the surplus shows past the fill.
    /// </summary>
    private readonly Box rvFillBar;
    private readonly Box fillBar;
    private readonly Column fillableObject;
    private readonly Label explanationObject;
    private readonly Box divider;

    public LoopingRewardUI() => this.Size(Width, Height).With(
        divider = new Box(Palette.Edge).Width(DividerWidth).Floating().Left().FillHeight(),
        Kit.Glass().Fill().Padding(Space.Small, Space.Tiny).With(
            fillableObject = Kit.Column(Space.Tiny,
                Kit.Row(Space.Tiny, Kit.Icon(Icons.Trophy, Palette.Action, 52), rewardAmount = Kit.Number(size: 36)),
                new Box(Palette.Ink, BarHeight / 2).Leaning().Height(BarHeight).With(
                    rvFillBar = new Box(Palette.Action, BarHeight / 2) { FillAmount = 0 }.Leaning(),
                    fillBar = new Box(Palette.Progress, BarHeight / 2) { FillAmount = 0 }.Leaning())).Fill(),
            explanationObject = Kit.Note(Terms.EventLoopingExplanation).Aligned(TextAlign.Centre).Fill()));
}
