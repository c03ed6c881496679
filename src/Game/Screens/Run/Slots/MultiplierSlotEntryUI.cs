using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Slots;

/// <summary>One slot of the bar. It lights up while the arrow is over it.</summary>
public sealed class MultiplierSlotEntryUI : UIComponent
{
    /// <summary>The gap at each side of a slot's box, which sets it apart from the next.</summary>
    public const float Seam = 3;

    private const float RestAlpha = 0.72f;
    private const float LitScale = 1.08f;

    private readonly FeedbackPlayer lightUp;
    private readonly FeedbackPlayer lightDown;

    public MultiplierSlotEntryUI(MultiplierSlotData data)
    {
        var multiplierText = Kit.Number().Colored(Palette.Ink);
        multiplierText.SetNumber(data.multiplier, suffix: "x");
        var slotImage = new Box(data.color, Corner.Badge).Leaning().Fill(Seam, 0).Alpha(RestAlpha).With(multiplierText);
        this.With(slotImage);

        var (alpha, scale) = (Animate.Alpha(slotImage), Animate.Scale(slotImage));
        lightUp = new FeedbackPlayer(this, alpha.Set(1).With(scale.To(LitScale, Motions.Instant)));
        lightDown = new FeedbackPlayer(this, alpha.To(RestAlpha, Motions.Quick).With(scale.To(1, Motions.Quick)));
    }

    public void Light(bool lit) => (lit ? lightUp : lightDown).Play();
}
