using Nolu.Lifecycle;
using Skarvo.Platform.Hosting;

namespace Game.Menus.Overlays;

/// <summary>The dark cover that hides a change of mode. From first to last it takes all input.</summary>
public sealed class ScreenFade : SingletonBehaviour<ScreenFade>
{
    private readonly Widget cover;
    private readonly Box blackScreen;
    private Routine? animation;

    public ScreenFade() =>
        this.With(cover = new Stack(blackScreen = new Box(Palette.Ink)).FillWindow().BlockPointer().Hidden());

    /// <summary>Raised once in each out-and-in, at full dark, after the routine for that moment has ended.</summary>
    public event Action? OnFaded;

    /// <summary>The length of each fade, to dark and back.</summary>
    public float FadeDuration { get; init; } = 0.25f;

    /// <summary>The time spent at full dark, counted in frames as the fades are.</summary>
    public float FadeOutDelay { get; init; } = 0.5f;

    public bool IsAnimating => animation is { IsRunning: true };

    public Color Color
    {
        get => blackScreen.Color;
        set => blackScreen.Color = value;
    }

    /// <summary>A fade that is running stops where it is, and its routines never run.</summary>
    /// <param name="endOfFadeOut">Runs to its end at full dark.</param>
    /// <param name="endOfFadeIn">Runs to its end once the screen is clear, while input is still held off.</param>
    /// <param name="finishActionDelay">The real time between the screen being clear and that last routine.</param>
    public void FadeOutAndIn(
        IEnumerator<Wait>? endOfFadeOut = null, IEnumerator<Wait>? endOfFadeIn = null, float finishActionDelay = 0) =>
        Restart(OutAndIn(endOfFadeOut, endOfFadeIn, finishActionDelay));

    /// <summary>The second half of <see cref="FadeOutAndIn"/>, starting at full dark.</summary>
    public void FadeIn(IEnumerator<Wait>? endOfFadeIn = null, float finishActionDelay = 0) =>
        Restart(HoldAndIn(endOfFadeIn, finishActionDelay));

    public void SetFade(float alpha) => Color = Color.WithAlpha(alpha);

    public void ResetScreen() => SetFade(0);

    /// <summary>
    /// Clears the screen at once. Input stays held off until <see cref="SetVisible"/> says otherwise.
    /// </summary>
    public void CancelFade()
    {
        animation?.Stop();
        ResetScreen();
    }

    public void SetVisible(bool visible) => cover.Node.SetActive(visible);

    private void Restart(IEnumerator<Wait> steps)
    {
        animation?.Stop();
        animation = StartRoutine(steps);
    }

    private IEnumerator<Wait> OutAndIn(IEnumerator<Wait>? endOfFadeOut, IEnumerator<Wait>? endOfFadeIn, float delay)
    {
        SetVisible(true);
        yield return Wait.For(Fade(0, 1));

        // The change of mode and the quiet moment take a long frame, which a player must not see stand still: it comes
        // after a fully dark picture is up, and it ends with the same.
        yield return Wait.Frame;
        if (endOfFadeOut is not null)
            yield return Wait.For(endOfFadeOut);

        OnFaded?.Invoke();
        yield return Wait.For(HoldAndIn(endOfFadeIn, delay));
    }

    /// <remarks>
    /// Full dark is a quiet moment, the first after the start too: the start's loading would otherwise leave the
    /// runtime's budgets to fall due in the first ride.
    /// </remarks>
    private IEnumerator<Wait> HoldAndIn(IEnumerator<Wait>? endOfFadeIn, float delay)
    {
        SetVisible(true);
        SetFade(1);
        Engine.Host.UseQuietMoment();
        // Not game time: a pause that opens under the dark, as when the window loses the focus, stops it, and the
        // pause's own popup cannot be reached through the dark.
        yield return Wait.RealSeconds(FadeOutDelay);
        yield return Wait.For(Fade(1, 0));
        yield return Wait.RealSeconds(delay);
        if (endOfFadeIn is not null)
            yield return Wait.For(endOfFadeIn);

        SetVisible(false);
    }

    // It counts frames, so it goes on while game time stands still.
    private IEnumerator<Wait> Fade(float from, float to)
    {
        SetFade(from);
        var frames = FadeDuration * Time.FramesPerSecond;
        for (var frame = 1; frame < frames + 1; frame++)
        {
            yield return Wait.Frame;
            SetFade(MathX.Lerp(from, to, frame / frames));
        }
    }
}
