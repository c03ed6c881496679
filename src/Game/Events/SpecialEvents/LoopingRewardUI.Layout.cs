/*
 * Builds the fixed-size looping reward panel as one nested expression, keeping references to the
 * pieces whose content or state can change after construction.
 */
using Game.Menus.Look;

namespace Game.SpecialEvents;

public sealed partial class LoopingRewardUI
{
    public const float Width = 220;
    public const float Height = 144;

    /// <summary>
    /// Sizes both bars and the stack holding them, so they stay equally high.
    /// </summary>
    private const float BarHeight = 14;
    private const float DividerWidth = 2;

    /// <summary>
    /// These readonly fields are assigned inside the constructor's expression; moving that tree
    /// into a helper method would not compile.
    /// </summary>
    private readonly Label rewardAmount;
    private readonly ProgressBar rvFillBar;
    private readonly ProgressBar fillBar;
    private readonly Column fillableObject;
    private readonly Label explanationObject;
    private readonly Box divider;

    /// <summary>
    /// The amount and both bars get no value here, and the column and explanation are both set to
    /// fill the same glass panel.
    /// </summary>
    public LoopingRewardUI() => this.Size(Width, Height).With(
        divider = new Box(Palette.Edge).Width(DividerWidth).Floating().Left().FillHeight(),
        Kit.Glass().Fill().Padding(Space.Small, Space.Tiny).With(
            fillableObject = Kit.Column(Space.Tiny,
                Kit.Row(Space.Tiny, Kit.Icon(Icons.Trophy, Palette.Action, 44), rewardAmount = Kit.Number(size: 30)),
                Kit.Caption(Terms.EventLoopingAgain).Aligned(TextAlign.Centre),
                new Stack(
                    rvFillBar = Kit.Bar(Palette.Action, BarHeight).Fill(),
                    fillBar = Kit.Bar(Palette.Progress, BarHeight).Fill()).Height(BarHeight)).Fill(),
            explanationObject = Kit.Small(Terms.EventLoopingExplanation).Aligned(TextAlign.Centre).Fill()));
}
