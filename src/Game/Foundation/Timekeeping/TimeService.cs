using Game.Foundation.Connectivity;
using Nolu.Clock;
using Nolu.Lifecycle;

namespace Game.Foundation.Timekeeping;

/// <summary>
/// Ticks once a second, also while the game is paused, and tells when the local day changes. It is silent for as long
/// as the time is not trusted.
/// </summary>
public sealed class TimeService : BaseWexaService, IUpdatable
{
    private DateTime day;
    private int lastUpdateFrame;
    private bool timeWasTrustedOnce;

    public static event Action? onDayChanged;

    public static event Action? onSecondChanged;

    public override string ServiceKey => "Time";

    /// <summary>Runs the callback once: now if the time is trusted, else when it next is.</summary>
    public static void RequestTimeIsConfident(Action callback)
    {
        if (CurrentTime.IsConfidenceHigh)
            callback();
        else if (Core.Running.TrustedTime is { } clock)
            clock.OnTimeUpdated += RunOnce;

        void RunOnce()
        {
            Core.Running.TrustedTime?.OnTimeUpdated -= RunOnce;
            callback();
        }
    }

    public static bool RequestTimeIsConfidentAndInternetReachable() =>
        CurrentTime.IsConfidenceHigh && OnlineChecker.IsOnline;

    public override void Initialize()
    {
        base.Initialize();
        RequestTimeIsConfident(() =>
            (day, lastUpdateFrame, timeWasTrustedOnce) = (CurrentTime.Local.Date, Time.FrameCount, true));
    }

    public void Update()
    {
        if (!timeWasTrustedOnce || !CurrentTime.IsConfidenceHigh
            || Time.FrameCount - lastUpdateFrame < Time.FramesPerSecond)
            return;

        lastUpdateFrame = Time.FrameCount;
        onSecondChanged?.Invoke();

        // The whole date, as a clock set a year on or back is on another day of the same number.
        var today = CurrentTime.Local.Date;
        if (today == day)
            return;

        day = today;
        onDayChanged?.Invoke();
    }
}
