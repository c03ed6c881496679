using Game.Foundation.Settings;
using Game.Motorbike.Drive;

namespace Game.Runs.Revive;

/// <summary>
/// The window in which a crash revives the bike at once and for nothing. It is awarded with a revive or a booster,
/// and opens when the bike first accelerates. Its times are on the run's clock.
/// </summary>
public sealed class InstantRevive(InstantReviveRemoteSettings settings)
{
    /// <summary>Just enough to award a window, which the booster's extra time then fills.</summary>
    private const float BoosterOnlyDuration = 0.01f;

    private float instantReviveTimeEndTime;
    private float awardedDuration;
    private float extraReviveTime;
    private bool extraTimeEnabled;
    private bool nextReviveIsInstantRevive;

    public static event Action? OnAwardInstantRevive;

    /// <summary>The window has opened. Carries its end.</summary>
    public static event Action<float>? OnApplyInstantRevive;

    /// <summary>A crash was forgiven; the new bike is about to appear.</summary>
    public static event Action? OnInstantRevived;

    public static event Action? InstantReviveTutorialClosed;

    public static bool InstantReviveEnabled => FeatureSet.InstantRevive;

    public static float RunClock => GameplayController.Instance.RunStatsTracker.RunStats.time;

    public bool HasInstantRevive => InstantReviveEnabled && instantReviveTimeEndTime > RunClock;

    public bool HasReviveIncentives => !InstantReviveEnabled || settings.haveIncentive;

    public static void CloseInstantReviveTutorial() => InstantReviveTutorialClosed?.Invoke();

    public float GetDuration(bool runStart) => extraReviveTime + (runStart ? 0 : settings.midRunDuration);

    public void GiveMidRunInstantRevive() => GiveInstantRevive(settings.midRunDuration);

    public void GiveInstantRevive(float duration)
    {
        if (!InstantReviveEnabled || duration <= 0)
            return;

        if (nextReviveIsInstantRevive)
        {
            nextReviveIsInstantRevive = false;
            return;
        }

        // A revive that brings the booster awards twice, and the booster's token award must not replace the other.
        awardedDuration = MathF.Max(awardedDuration, duration);
        OnAwardInstantRevive?.Invoke();
        BikeAcceleration.BikeFirstAccelerate -= OpenWindow;
        BikeAcceleration.BikeFirstAccelerate += OpenWindow;
    }

    /// <summary>Lengthens every window from now on, and awards one if it is being switched on.</summary>
    public void EnableExtraReviveTime(bool enable, float time)
    {
        (extraTimeEnabled, extraReviveTime) = (enable, time);
        if (enable)
            GiveInstantRevive(BoosterOnlyDuration);
    }

    /// <summary>The coming revive is itself an instant one, and so earns no new window.</summary>
    public void Signal() => nextReviveIsInstantRevive = true;

    public void TriggeredInstantRevive()
    {
        if (HasInstantRevive)
            OnInstantRevived?.Invoke();
    }

    /// <summary>Leaves nothing of this run's windows to the next.</summary>
    public void CloseWindow()
    {
        BikeAcceleration.BikeFirstAccelerate -= OpenWindow;
        (instantReviveTimeEndTime, awardedDuration, nextReviveIsInstantRevive) = (0, 0, false);
    }

    private void OpenWindow()
    {
        BikeAcceleration.BikeFirstAccelerate -= OpenWindow;
        instantReviveTimeEndTime = RunClock + awardedDuration + (extraTimeEnabled ? extraReviveTime : 0);
        awardedDuration = 0;
        OnApplyInstantRevive?.Invoke(instantReviveTimeEndTime);
    }
}
