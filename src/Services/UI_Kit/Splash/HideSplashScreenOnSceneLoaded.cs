using Nolu.Utilities;

namespace Nolu.UI_Kit.Splash;

/// <summary>Hides the splash, without a fade, a second after its own scene has come alive.</summary>
public sealed class HideSplashScreenOnSceneLoaded : Component
{
    private const float Delay = 1;

    public static void HideSplashScreen() => SplashScreenFade.Instance?.Hide();

    protected override void OnCreated()
    {
        if (SplashScreenFade.HasInstance)
            StartRoutine(HideLater());
    }

    private static IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(Delay);
        HideSplashScreen();
    }
}
