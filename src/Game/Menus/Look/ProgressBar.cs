using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Look;

/// <summary>A leaning bar that fills from the left.</summary>
public sealed class ProgressBar : UIComponent
{
    private const float CornerShare = 0.36f;

    private FeedbackPlayer? glide;

    public ProgressBar(Color color, float height)
    {
        var radius = height * CornerShare;
        Fill = new Box(color, radius) { FillAmount = 0 }.Leaning();
        this.Height(height).With(new Box(Palette.Ink, radius).Leaning().With(Fill));
    }

    public Box Fill { get; }

    /// <summary>The filled share. Setting it jumps there, and ends a glide.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set
        {
            glide?.Stop();
            Fill.FillAmount = value;
        }
    }

    public void GlideTo(float value) => glide = Animate.Fill(Fill).To(value, Motions.Slow).PlayOn(this);
}
