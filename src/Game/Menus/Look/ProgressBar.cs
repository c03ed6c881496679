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
        Track = new Box(Palette.Ink, radius).Leaning();
        this.Height(height).With(Track.With(Fill));
    }

    /// <summary>The unfilled bar, dark for a panel; a bar on a dark row lightens it.</summary>
    public Box Track { get; }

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
