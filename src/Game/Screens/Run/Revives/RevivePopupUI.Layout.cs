/*
 * Lays out the revive offer and defines its variants, which share one private constructor and
 * differ only in their init properties. Those are assigned after the constructor has run, so the
 * layout cannot depend on them; the popup's logic reads them when the offer is shown or declined.
 * The controls kept in fields are the ones which that logic fills, plays or hides later.
 */
using Game.Runs.Revive;
using Game.Screens.Meta.Adverts;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Revives;

public sealed partial class RevivePopupUI
{
    /// <summary>The looks of the offer, of which remote configuration picks one.</summary>
    public static readonly IReadOnlyList<Template<RevivePopupUI>> Variants =
    [
        new("Revive", () => new()),
        new("Revive, asking twice", () => new()
        {
            ExtraPromptReviveQualifications = [ReviveQualification.Highscore, ReviveQualification.ScoreHigh],
        }),
        new("Revive, unhurried", () => new() { HaveTimer = false, ShowReviveReasons = false }),
    ];

    private const float BelowCentre = 26;
    private const float IncentiveSize = 40;

    private readonly Dial cooldownFill;
    private readonly Label timerText;
    private readonly ReviveReasonsUI reviveReasonsUI;
    private readonly RVButton rvReviveButton;
    private readonly ReviveIncentivesVisuals reviveIncentivesVisuals;
    private readonly LivesButton livesButton;
    private readonly FeedbackPlayer tickFeedback;
    private readonly FeedbackPlayer noThanksFeedback;

    private RevivePopupUI()
    {
        // Starts invisible; noThanksFeedback fades it in after the stray-tap delay, or at once
        // when there is no timer.
        var noThanks = Kit.QuietButton(Terms.NoThanks, OnPressClose).Alpha(0);
        Content = new Column(Space.Small + Space.Tiny / 2,
            Kit.Dialog(
                Kit.CloseButton(OnPressClose),
                Kit.Heading(Terms.KeepGoing),
                new Stack(cooldownFill = Kit.Dial().With(timerText = Kit.Text(TypeStyles.Display).Centre()))
                    .Padding(top: Space.Tiny, bottom: Space.Tiny),
                reviveReasonsUI = new ReviveReasonsUI().Hidden(),
                Kit.Buttons(rvReviveButton = new RVButton(Terms.Revive), livesButton = new LivesButton())),
            noThanks).CentreY(-BelowCentre);
        reviveIncentivesVisuals = new ReviveIncentivesVisuals(IncentiveSize, Palette.Ink);
        rvReviveButton.Button.Trailing(reviveIncentivesVisuals);

        // Both players are built last because their motions need controls that the layout above
        // creates.
        tickFeedback = new FeedbackPlayer(this, Motions.Punch(timerText));
        noThanksFeedback = new FeedbackPlayer(this, Motions.FadeIn(noThanks, Motions.Spring));
    }

    /// <summary>
    /// When false, the time left is set to infinity and no countdown routine starts, so the offer
    /// does not run out by itself.
    /// </summary>
    private bool HaveTimer { get; init; } = true;

    /// <summary>
    /// When false, no reason is passed to the reasons panel, which then keeps its initial hidden
    /// state.
    /// </summary>
    private bool ShowReviveReasons { get; init; } = true;

    /// <summary>The reasons for which declining asks again, beside a streak at stake.</summary>
    private ReviveQualification[] ExtraPromptReviveQualifications { get; init; } = [];
}
