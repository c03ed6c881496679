/*
 * Builds the tab's caption row and the scrolling ladder, whose bars are sized by UpdateFill and
 * whose tier rows are added by Open.
 */
namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonRewardTabUI
{
    private const float BottomPadding = Space.Medium;
    private const float TopPadding = Space.Huge;
    private const float LadderWidth = 12;

    private readonly ScrollView scrollRect;
    private readonly Stack ladder;
    private readonly Box fillRect;
    private readonly Box fillBarRect;
    private readonly Box lockedOverlayRect;

    /// <summary>
    /// The progress bar's height is measured from the bottom and includes the part already reached.
    /// The fill bar therefore comes after it and covers that part, leaving only the stretch towards
    /// the next tier to be seen.
    /// </summary>
    public SeasonRewardTabUI() => this.With(Kit.Column(Space.Small,
        Kit.Row(Space.Small,
            Kit.Caption(Terms.SeasonTrackFree).Grow(),
            Kit.QuietButton(Terms.SeasonToMyTier, OnClickFreeButton),
            Kit.Caption(Terms.SeasonTrackPremium).Grow()),
        scrollRect = Kit.BackdropList(new ScrollView(Axis.Vertical, ladder = new Stack(
            lockedOverlayRect = new Box(Palette.Edge, LadderWidth / 2).Width(LadderWidth).Floating().Top().CentreX(),
            fillBarRect = new Box(Palette.Progress, LadderWidth / 2).Width(LadderWidth).Floating().Bottom().CentreX(),
            fillRect = new Box(Palette.Action, LadderWidth / 2).Width(LadderWidth).Floating().Bottom().CentreX())
            .FillWidth())).Grow()).Fill());
}
