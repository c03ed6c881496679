/*
 * Builds the mission row's widget tree once, in the constructor, and keeps the widgets that change
 * later in fields. Open then fills, shows or hides them on each new set of data, so the same row
 * can be reused. Paint, which Open calls with the completion state, recolours the bar and the
 * border. The three feedback players move the row itself or its reward, and Open chooses which to
 * play.
 */
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Missions;

public sealed partial class MissionElementUI
{
    public const float RowHeight = 148;

    private const float IconPlate = 64;
    private const float RewardSide = 96;
    /// <summary>
    /// Sizes both the trailing room and the claimed tick's column, so that the tick stands where
    /// the button or badge was. Change the two together.
    /// </summary>
    private const float TrailWidth = 104;
    /// <summary>
    /// Caps a wrapping title. Of the 148 of the row, 80 at most go to the title, which leaves 68
    /// for the bar, the gap and the insets.
    /// </summary>
    private const float TitleRoom = 80;
    private const float ClaimedShade = 0.6f;

    // In progress and complete: the fill, then its glow.
    private static readonly Color[] FillBarColors = [Palette.Progress, Palette.Gem, Palette.Progress, Palette.Gem];

    private readonly Box border;
    private readonly Image icon;
    private readonly Label titleText;
    private readonly Label progressText;
    private readonly ProgressBar progressFill;
    private readonly Stack rewardHolder;
    private readonly KitButton refreshButton;
    private readonly Row rerollContainer;
    /// <summary>
    /// Shares the trailing room with completeContainer. Open shows this one below the target, the
    /// badge when complete but unclaimed, and neither once a complete mission is claimed.
    /// </summary>
    private readonly Stack inProgressContainer;
    private readonly Badge completeContainer;
    private readonly Box claimedOverlay;
    private readonly FeedbackPlayer appearFeedback;
    private readonly FeedbackPlayer claimFeedback;
    private readonly FeedbackPlayer doubleClaimFeedback;

    public MissionElementUI()
    {
        this.Height(RowHeight).With(
            border = new Box(Palette.Ink, Corner.Panel).Edge(Palette.Edge).Fill(),
            Kit.Row(Space.Medium,
                    new Box(Palette.Raised, Box.Round).Size(IconPlate).With(icon = Kit.Icon(Icons.Missions).Centre()),
                    Kit.Column(Space.Tiny,
                        titleText = Kit.Text(TypeStyles.Name with { Wraps = true }).Aligned(TextAlign.Left).FillWidth()
                            .MaxHeight(TitleRoom),
                        Kit.Row(Space.Small,
                            progressFill = Kit.Bar().Grow(),
                            progressText = Kit.Number(size: 26))).Grow(),
                    rewardHolder = new Stack().Size(RewardSide),
                    new Stack(
                        inProgressContainer = new Stack(
                            refreshButton = Kit.IconButton(Icons.Retry, OnPressRefresh).Centre()).Fill(),
                        completeContainer = Kit.Badge(Terms.MissionReady, Palette.Gem, fontSize: 22).Centre())
                        .Width(TrailWidth).FillHeight())
                .Fill(Space.Medium, Space.Small),
            // The tick stands over its word in the trail's own room, right of the reward: a row of the two ran wider
            // than that room and over the gem.
            claimedOverlay = new Box(Palette.Ink.WithAlpha(ClaimedShade), Corner.Panel).Fill().With(
                Kit.Column(Space.Tiny,
                        Kit.Icon(Icons.Check, Palette.Gem).CentreX(),
                        Kit.Lead(Terms.MissionClaimed).Colored(Palette.Gem).FillWidth())
                    .Width(TrailWidth).Right(Space.Medium).CentreY()),
            rerollContainer = Kit.Row(Space.Small,
                    Kit.Button(Terms.MissionKeep, OnPressKeep).Width(190),
                    Kit.OfferButton(Terms.MissionSkip, OnPressSkip).WithIcon(Icons.Video).Width(230))
                .Background(new Box(Palette.Panel, Corner.Panel).Edge(Palette.RaisedEdge))
                .Padding(Space.Small).Right(Space.Small).CentreY().Hidden());

        // The row is as dark as a bar's track, which would vanish with no fill.
        progressFill.Track.Color = Palette.Raised;
        // The players come after the tree, because their motions need rewardHolder to be assigned
        // already.
        appearFeedback = new FeedbackPlayer(this, Motions.SlideIn(this, new Vector2(Space.Huge, 0)));
        claimFeedback = new FeedbackPlayer(this, Motions.Punch(rewardHolder));
        // A doubled claim punches the reward at 1.4 first and then again at the default strength.
        doubleClaimFeedback = new FeedbackPlayer(this, Motions.Punch(rewardHolder, 1.4f).Then(Motions.Punch(rewardHolder)));
    }

    /// <summary>The glow shows only where the bar has some fill.</summary>
    private void Paint(bool complete)
    {
        // The first two entries are fills and the last two glows, so a complete row reads entries
        // 1 and 3, a running one 0 and 2.
        var fill = FillBarColors[complete ? 1 : 0];
        progressFill.Fill.Color = fill;
        // Both cases set the edge, since a reused row may go from complete back to running.
        border.Edge(complete ? fill : Palette.Edge);
        progressFill.Fill.Glow(FillBarColors[complete ? 3 : 2], Space.Tiny);
    }
}
