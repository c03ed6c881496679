/*
 * Lays out the victory popup and prepares its two animations. The constructor creates the labels,
 * bar and streak icon without values; RewardSequence writes them once the popup is active.
 * OnEnabled starts the heading's animation, and RewardSequence waits for it at its end before it
 * allows closing. The multiplier animation is played from there too, when a step is reached.
 */
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.HeadToHead;

public sealed partial class HeadToHeadCompetitionVictoryPopup
{
    public static readonly Template<HeadToHeadCompetitionVictoryPopup> Template = new("Head-to-head victory", () => new());

    private readonly HeadToHeadCompetitionStreakIconUI streakIconProgressionSetterSetter = new();
    private readonly Label title;
    private readonly Label gemRewardText;
    private readonly Label trophyRewardText;
    private readonly Label multiplierText;
    private readonly Label gemMultiplierText;
    private readonly Label trophyMultiplierText;
    private readonly ProgressBar fillbarImage = Kit.Bar(Palette.Action, Space.Medium);
    /// <summary>
    /// Lies over the bar in the same stack and fills it, so the dividers line up with the bar's
    /// width.
    /// </summary>
    private readonly HeadToHeadFillbar fillbarDividers = new();
    private readonly FeedbackPlayer victorySequenceFeedback;
    private readonly FeedbackPlayer multiplierIncreasedFeedback;

    private HeadToHeadCompetitionVictoryPopup()
    {
        Content = Kit.Dialog(
            title = Kit.Heading(Terms.HeadToHeadVictory).Colored(Palette.Action),
            // Room for the streak's flame under the heading, which swells as the popup opens.
            new Stack(streakIconProgressionSetterSetter)
                .Padding(top: HeadToHeadCompetitionStreakIconUI.FlameRise).CentreX(),
            Kit.Caption(Terms.HeadToHeadWinStreak),
            Kit.Row(Space.Small,
                new Stack(fillbarImage.FillWidth(), fillbarDividers.Fill()).Grow(),
                multiplierText = Kit.Lead().Colored(Palette.Action)),
            Kit.Row(Space.Large,
                Kit.Column(Space.Tiny, gemRewardText = Kit.Lead().Colored(Palette.Gem), gemMultiplierText = Kit.Small()),
                Kit.Column(Space.Tiny, trophyRewardText = Kit.Lead().Colored(Palette.Action), trophyMultiplierText = Kit.Small())),
            Kit.Buttons(Kit.PrimaryButton(Terms.Continue, OnPressClose)));
        // The pause counts as playing, so the popup stays locked for at least 1.5 seconds after
        // the heading's punch, even if the bar is done sooner.
        victorySequenceFeedback = new FeedbackPlayer(this, Motions.Punch(title, 1.3f).Then(Motion.Pause(1.5f)));
        // Punches the three multipliers together, as one step changes them all.
        multiplierIncreasedFeedback = new FeedbackPlayer(this,
            Motions.Punch(multiplierText).With(Motions.Punch(gemMultiplierText)).With(Motions.Punch(trophyMultiplierText)));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        victorySequenceFeedback.Play();
    }
}
