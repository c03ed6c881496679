using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

/// <summary>A glowing bar with its count beside it, or a badge once there is nothing more to reach.</summary>
public sealed class ProgressBarUI : GameBehaviorUI
{
    private readonly ProgressBar bar;
    private readonly Label progressText;
    private readonly Badge maxTextObject;

    public ProgressBarUI()
    {
        this.With(Kit.Row(Space.Medium,
            bar = Kit.Bar().Grow(),
            progressText = Kit.Number(size: 28),
            maxTextObject = Kit.Badge(Terms.Max, Palette.Action).Hidden()));
        bar.Fill.Glow(Palette.Progress, Space.Tiny);
    }

    /// <summary>The count may pass the maximum; the bar stops at full.</summary>
    public void SetProgress(float current, float max)
    {
        progressText.Text = FormattableString.Invariant($"{(int)current}/{max}");
        Show(max > 0 ? MathX.Clamp01(current / max) : 1, isMax: false);
    }

    public void SetMax() => Show(1, isMax: true);

    protected override void HandleInitialize()
    {
    }

    private void Show(float share, bool isMax)
    {
        bar.Value = share;
        progressText.Shown(!isMax);
        maxTextObject.Shown(isMax);
    }
}
