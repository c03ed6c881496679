/*
 * Lays out the popup that multiplies a run's gems: a dialog with the gem counter, and a skip hint
 * beneath it. One feedback punches the multiplier badge as the count starts, and the other removes
 * the badge once the final amount stands.
 */
using Game.Menus.Displays;
using Game.Screens.Run.Counters;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Endings;

public sealed partial class CurrencyMultiplierPopupUI
{
    public static readonly Template<CurrencyMultiplierPopupUI> Template = new("Gem multiplier", () => new());

    private readonly RewardMediumCurrencyUI currencyUI;
    private readonly TapToSkipUI tapToSkip;
    private readonly FeedbackPlayer multiplierSequenceFeedbacks;
    private readonly FeedbackPlayer hideFeedbacks;

    private CurrencyMultiplierPopupUI()
    {
        Content = new Column(Space.Large,
            Kit.Dialog(Kit.Heading(Terms.ReviveBonus), Kit.Inset(currencyUI = new RewardMediumCurrencyUI())),
            tapToSkip = new TapToSkipUI(Kit.Note(Terms.ClickToSkip))).CentreY();

        // The badge belongs to the counter, so it can be fetched only after Content has been
        // built.
        var badge = currencyUI.MultiplierBadge;
        multiplierSequenceFeedbacks = new FeedbackPlayer(this,
            Motions.Punch(badge, 1.5f).With(Motions.Sound(AudioSampleID.UI_BonusReward)));

        // Beside the multiplied amount, the badge would promise the same again.
        hideFeedbacks = new FeedbackPlayer(this, Motions.ShrinkOut(badge).Then(Motion.Activate(badge, false))
            .Then(Motions.Punch(currencyUI).With(Motions.Sound(AudioSampleID.UI_CurrencyClaimed))));
    }
}
