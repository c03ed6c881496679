using Game.Foundation.Behaviours;
using Game.Foundation.Settings;

namespace Game.Tracks.Tiles;

/// <summary>
/// A behaviour with a body colour and a glow colour, which it can change at once or in a short blend.
/// </summary>
public abstract class ThemedGameBehaviour : GameBehavior
{
    private Routine? changeColorCoroutine;

    public abstract void GetColors(out Color color, out Color glow);

    public abstract void SetColors(Color color, Color glow);

    public void ChangeColors(Color color, Color glow, bool animate)
    {
        changeColorCoroutine?.Stop();
        changeColorCoroutine = null;
        if (animate)
            changeColorCoroutine = StartRoutine(BlendTo(color, glow));
        else
            SetColors(color, glow);
    }

    private IEnumerator<Wait> BlendTo(Color color, Color glow)
    {
        GetColors(out var startColor, out var startGlow);
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.RealDelta * GameSettings.Themes.themeTransitionSpeed;
            SetColors(Color.Lerp(startColor, color, progress), Color.Lerp(startGlow, glow, progress));
            yield return Wait.Frame;
        }

        changeColorCoroutine = null;
    }
}
