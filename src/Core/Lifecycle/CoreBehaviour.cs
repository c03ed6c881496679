using Nolu.Clock;

namespace Nolu.Lifecycle;

/// <summary>
/// The persistent component that starts the core, drives it every frame, and has it save when the window loses the
/// focus, is minimised or closes. A second one destroys itself.
/// </summary>
public class CoreBehaviour(Core core) : Component
{
    /// <summary>Raised after the core has reacted.</summary>
    public event Action<bool>? OnApplicationFocus;

    /// <summary>Raised after the core has reacted.</summary>
    public event Action<bool>? OnApplicationPause;

    public static CoreBehaviour? Instance { get; private set; }

    public static bool ShouldInitialize => Core.Instance is not { CanInitialize: false };

    public Core Core => core;

    protected virtual ITrustedTime GetTrustedTime() => DeviceBackedTime.IfTrusted(UnbiasedTime.Instance);

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Node.DestroyImmediately();
            return;
        }

        Node.KeepAcrossScenes();
        Instance = this;
        core.SetTrustedTime(GetTrustedTime());
        if (ShouldInitialize)
            core.Initialize();
        StartRoutine(SaveWhatWasAsked());
    }

    protected override void OnUpdate() => core.OnUpdate();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            core.Save();
        OnApplicationFocus?.Invoke(hasFocus);
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            core.Save();
        OnApplicationPause?.Invoke(isPaused);
    }

    protected override void OnQuitting() => core.Save();

    protected override void OnDestroyed()
    {
        // Not as early as the quit call: the scene is taken down after that, and still needs its services.
        if (Instance == this && Core.Instance == core)
            core.Shutdown();
    }

    // At the very end of the frame, so that one save holds every change that the frame made.
    private IEnumerator<Wait> SaveWhatWasAsked()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            core.SaveIfAsked();
        }
    }
}
