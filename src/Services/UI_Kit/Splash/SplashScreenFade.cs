using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Splash;

/// <summary>A cover over everything that stays through scene loads until it is faded out or hidden.</summary>
public sealed class SplashScreenFade : UIComponent
{
    private const int CanvasOrder = 10_000;

    private readonly Graphic[] images;

    /// <summary>The segments lie under the logo, in order.</summary>
    public SplashScreenFade(Graphic logo, params Graphic[] splashSegments)
    {
        images = [.. splashSegments, logo];
        this.With(images).Node.Add(new UICanvas(CanvasOrder));
    }

    /// <summary>The splash that was created last, while it exists.</summary>
    public static SplashScreenFade? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public static bool HasInstance => Instance is not null;

    public float FadeLength { get; init; } = 1;

    /// <summary>False only deactivates the splash after its fade.</summary>
    public bool DestroyWhenDone { get; init; } = true;

    public bool DidFadeOut { get; private set; }

    public static void FadeOutScreen() => Instance?.FadeOut();

    public void FadeOut()
    {
        if (!DidFadeOut)
            StartRoutine(Fade());
    }

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Instance = this;
    }

    private IEnumerator<Wait> Fade()
    {
        var progress = 0f;
        while (progress <= 1)
        {
            progress += FadeLength > 0 ? Time.Delta / FadeLength : float.PositiveInfinity;
            foreach (var image in images)
                image.Color = image.Color.WithAlpha(MathX.Clamp01(1 - progress));

            yield return Wait.Frame;
        }

        DidFadeOut = true;
        if (DestroyWhenDone)
            Node.Destroy();
        else
            Node.SetActive(false);
    }
}
