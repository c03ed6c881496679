/*
 * Shows, fades in or hides a round light. Every change of state first stops a fade still running,
 * which would otherwise go on writing the alpha after the new state was set.
 */
using Game.Menus;
using Nolu.Utilities;

namespace Game.Screens.Meta.BonusWords;

/// <summary>The light behind a collected letter, which fades in over a second of real time when it is new.</summary>
public sealed class BonusGlowUI : GameBehaviorUI
{
    private const float FadeSeconds = 1;

    private readonly Box glow;
    private Routine? fade;

    public BonusGlowUI() => this.IgnorePointer().With(glow = new Box(Color.White, Box.Round).Fill().Hidden());

    public float GlowAlpha => glow.Node.ActiveSelf ? glow.Widget.Alpha : 0;

    protected override void HandleInitialize()
    {
    }

    public void Activate(bool animated)
    {
        // An animated call on an inactive component falls back to the full light at once, without
        // starting a routine.
        if (animated && IsActiveAndEnabled)
            ShowAnimated();
        else
            ShowImmediately();
    }

    public void ShowImmediately()
    {
        fade?.Stop();
        glow.Widget.Alpha = 1;
        glow.Show();
    }

    public void ShowAnimated()
    {
        fade?.Stop();
        glow.Show();
        fade = StartRoutine(FadeIn());
    }

    public void Deactivate()
    {
        fade?.Stop();
        glow.Hide();
    }

    public void SetColor(Color color) => glow.Color = color;

    private IEnumerator<Wait> FadeIn()
    {
        // With frames of 0.4 seconds the alpha goes 0, 0.4, 0.8, and the next step passes 1 and
        // ends the loop.
        for (glow.Widget.Alpha = 0; glow.Widget.Alpha < 1; glow.Widget.Alpha += Time.RealDelta / FadeSeconds)
            yield return Wait.Frame;

        // Brings an overshoot, such as 1.2, back to exactly 1.
        glow.Widget.Alpha = 1;
    }
}
