/*
 * Lays out the popup that ends a run: the gems, the multiplier slot, and the buttons to claim or
 * decline. The claim button starts hidden and is shown once an advert has paid out.
 */
using Game.Screens.Run.Slots;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Endings;

public sealed partial class RunEndPopup
{
    public static readonly Template<RunEndPopup> Template = new("Run end", () => new());

    private const float NoThanksTextDelay = 0.5f;

    private readonly RunEndCurrencyUI gemCurrencyUI;
    private readonly MultiplierSlotUI multiplierSlotUI;
    private readonly TextButton claimButton;
    private readonly TextButton closeButton;
    private readonly FeedbackPlayer delayCloseButton;

    private RunEndPopup()
    {
        Content = new Column(Space.Small + Space.Tiny / 2,
            Kit.Dialog(
                Kit.Heading(Terms.RunGems),
                gemCurrencyUI = new RunEndCurrencyUI(),
                multiplierSlotUI = new MultiplierSlotUI(Settings.GetChosenSlotSettings(), Terms.MultiplyTo),
                claimButton = Kit.ClaimButton(Terms.Claim, OnPressClaim).MainAction().Hidden()),
            closeButton = Kit.QuietButton(Terms.NoThanks, StartClose).Alpha(0)).CentreY();
        // Fades in the decline button after half a second. OnPressClose also checks whether this
        // is still playing, and ignores a press until it is done.
        delayCloseButton =
            new FeedbackPlayer(this, Motions.FadeIn(closeButton).After(NoThanksTextDelay)) { Scaled = true };
    }
}
