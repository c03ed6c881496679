/*
 * Builds the window of the match introduction and the two animations that the popup's logic plays
 * over it. The constructor stacks player, versus, opponent and goal, then chains their entrances
 * in that order. OnEnabled starts the chain, and its Completed event starts the countdown to the
 * close, so a longer chain also postpones the close. The names, bikes and score stay unset here
 * until HandleInitialize fills them.
 */
using Game.Menus.RewardViews;
using Game.Screens.Run.Scoring;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.HeadToHead;

public sealed partial class HeadToHeadCompetitionMatchmakingPopup
{
    public static readonly Template<HeadToHeadCompetitionMatchmakingPopup> Template = new("Head-to-head match", () => new());

    /// <summary>
    /// Shared by both bikes, so that the two riders appear at the same size.
    /// </summary>
    private const float BikeScale = 0.5f;

    private readonly Label scoreToBeatText;
    private readonly VehicleUI playerVehicleUI;
    private readonly Label playerNameText;
    private readonly PlayerInfoUI opponentEntry = new(BikeScale) { UseGhostColorForOpponents = true };
    private readonly ScoreMultiplierWidgetUI playerMultiplierWidgetUI = ScoreMultiplierWidgetUI.Badge(24);
    private readonly FeedbackPlayer? startSequenceFeedback;
    private readonly FeedbackPlayer skipSequenceFeedback;
    /// <summary>
    /// Kept beside Content so that OnEnabled can make the window let taps through to the dimmer.
    /// </summary>
    private readonly Column window;

    private HeadToHeadCompetitionMatchmakingPopup()
    {
        Column player, opponent, goal;
        Label versus;
        Content = window = Kit.Dialog(
            player = Kit.Column(Space.Tiny,
                playerVehicleUI = new VehicleUI().Size(VehicleUI.NaturalSize.X * BikeScale, VehicleUI.NaturalSize.Y * BikeScale),
                Kit.Row(Space.Small, playerNameText = Kit.Lead().Colored(Palette.Action), playerMultiplierWidgetUI)),
            versus = Kit.Heading(Terms.HeadToHeadVersus).Colored(Palette.Alert),
            opponent = Kit.Column(Space.Tiny, opponentEntry.FillWidth()),
            goal = Kit.Column(Space.Tiny,
                Kit.Caption(Terms.HeadToHeadScoreToBeat),
                scoreToBeatText = Kit.Text(TypeStyles.Display).Colored(Palette.Action)),
            Kit.Note(Terms.ClickToSkip));
        startSequenceFeedback = new FeedbackPlayer(this,
            Motions.FadeIn(player, Motions.Slow)
                .Then(Motions.Punch(versus, 1.4f))
                .Then(Motions.FadeIn(opponent, Motions.Slow))
                .Then(Motions.FadeIn(goal, Motions.Slow).With(Motions.Punch(scoreToBeatText))));
        // A tap that skips the introduction plays this right after SkipToEnd, drawing the eye to
        // the score to beat.
        skipSequenceFeedback = new FeedbackPlayer(this, Motions.Punch(scoreToBeatText));
    }
}
