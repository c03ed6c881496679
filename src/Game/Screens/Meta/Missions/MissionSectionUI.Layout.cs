/*
 * Builds a section from a header line, an optional unlock header, a fixed set of rows and a foot
 * with the buttons, under an overlay for being offline. The rows are created here once, and later
 * openings only refill them and switch them on or off. The foot is a clipping stack around the
 * button column, which lets the section glide between heights.
 */
using Game.Menus.Overlays;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Missions;

public sealed partial class MissionSectionUI
{
    private readonly Label subHeaderText;
    private readonly Label containerText;
    private readonly Label roundText;
    private readonly Label moreMissionRoundsText;
    /// <summary>
    /// Shown only when the data brings a callback for the refresh time, in which case subHeaderText
    /// carries the countdown in place of the sub-header.
    /// </summary>
    private readonly Image timerObject;
    private readonly Column roundDisplayObject;
    private readonly Row claimableObject;
    private readonly Box onlineOverlay;
    private readonly Column buttonContainerRect;
    /// <summary>
    /// A glide pins this stack's minimum and maximum height, while the column inside stays at the
    /// top and is clipped.
    /// </summary>
    private readonly Stack foot;
    private readonly DotAlertUI refreshDotAlert;
    private readonly TextButton refreshButton;
    private readonly TextButton claimButton;
    /// <summary>
    /// Lies inside claimableObject, so hiding that row hides this button too, whatever its own
    /// state.
    /// </summary>
    private readonly TextButton rvButton;
    /// <summary>
    /// Null unless the constructor was asked for it, so callers must check. A hidden spacer of no
    /// size then takes its place in the column.
    /// </summary>
    private readonly MissionUnlockHeaderUI? unlockHeaderUI;
    /// <summary>
    /// Its length is the section's limit: UpdateMissionElements throws when given more missions
    /// than this.
    /// </summary>
    private readonly MissionElementUI[] elements;

    /// <param name="title">The section's name over its rows.</param>
    /// <param name="rows">As many as the section ever shows at once.</param>
    /// <param name="container">A line under the header, shown where the data asks for it.</param>
    /// <param name="withUnlockHeader">Whether it shows what the current starter round unlocks.</param>
    public MissionSectionUI(Wording title, int rows, Wording container = default, bool withUnlockHeader = false)
    {
        // Spreading into an array runs the query once, so the list below and the field hold the
        // same rows.
        elements = [.. Enumerable.Range(0, rows).Select(_ => new MissionElementUI().FillWidth())];
        var list = Kit.Column(Space.Small).FillWidth().With(elements);
        this.FillWidth().With(Kit.Column(Space.Medium,
                Kit.Row(Space.Small,
                    Kit.Title(title).Aligned(TextAlign.Left).Grow(),
                    timerObject = Kit.Icon(Icons.Timer, Palette.Quiet, Space.Large),
                    subHeaderText = Kit.Lead().Colored(Palette.Quiet)).FillWidth(),
                containerText = Kit.Note(container).Aligned(TextAlign.Left).FillWidth().Hidden(),
                (Component?)(unlockHeaderUI = withUnlockHeader ? new MissionUnlockHeaderUI().FillWidth() : null)
                ?? new Spacer(0).Hidden(),
                list,
                foot = new Stack(buttonContainerRect = Kit.Column(Space.Small,
                    roundDisplayObject = Kit.Column(Space.Tiny,
                        roundText = Kit.Caption(),
                        moreMissionRoundsText = Kit.Note()),
                    refreshButton = Kit.PrimaryButton(Terms.MissionNextRoundButton, OnPressRefresh)
                        .WithIcon(Icons.Retry).Width(440),
                    claimableObject = Kit.Row(Space.Small,
                        claimButton = Kit.ClaimButton(Terms.Claim, OnPressClaim).Grow(),
                        rvButton = Kit.OfferButton(Terms.MissionClaimDouble, OnPressDouble).WithIcon(Icons.Video)
                            .Grow()).FillWidth()).FillWidth().Top()).FillWidth().Clip())
            .FillWidth(),
            onlineOverlay = new Box(Palette.Ink.WithAlpha(0.85f), Corner.Panel).Fill().BlockPointer().Hidden().With(
                Kit.Row(Space.Small, Kit.Icon(Icons.Cloud, Palette.Quiet), Kit.Lead(Terms.MissionOffline)).Centre()));

        refreshButton.With(refreshDotAlert = Kit.Dot());
    }
}
