using System.Diagnostics.CodeAnalysis;
using Nolu.NetworkTime;
using Skarvo.Platform.Hosting;

namespace Nolu.Clock;

/// <summary>
/// Anchors a time server's answer to the host's elapsed time and counts on from there in whole seconds, so setting the
/// device's clock does not move it. Until the first answer it counts from the device's time, with low confidence.
/// </summary>
/// <param name="server">Null for a clock that never asks, whose every request fails.</param>
public sealed class UnbiasedTime(NtpSettings? server) : Component, ITrustedTime
{
    private static readonly TimeSpan LongestPollGap = TimeSpan.FromSeconds(2);

    private static UnbiasedTime? instance;

    private readonly NtpServerUtility? ntp = server is null ? null : new(server);
    private readonly CancellationTokenSource canceller = new();
    private Task<TimeData>? getTimeTask;
    private TimeSpan elapsedAtPoll;
    private TimeSpan elapsedAtAnchor;
    private DateTime timeAtAnchor;

    public event Action? OnTimeUpdated;

    public event Action? OnTimeRequestFailed;

    /// <summary>The game's clock, which asks the server of the local settings. It is made on first use.</summary>
    public static UnbiasedTime Instance => instance ??=
        SceneManager.PersistentRoot.AddChild(new UnbiasedTime(NtpSettings.For(LocalSettings.Current.TimeServer)));

    public TimeStatus Status { get; private set; }

    /// <summary>The reading, which is taken once a frame.</summary>
    public DateTime UtcNow { get; private set; }

    /// <summary>Whether the last request was answered.</summary>
    public bool ConfidenceIsHigh { get; private set; }

    /// <summary>Whether any request was, so that the reading no longer stems from the device's clock.</summary>
    public bool HasBeenAnswered { get; private set; }

    /// <summary>The pause between requests while confidence is high.</summary>
    public TimeSpan RefreshInterval { get; set; } = TimeSpan.FromMinutes(15);

    /// <summary>The pause between requests while it is low.</summary>
    public TimeSpan RefreshIntervalOffline { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>The reading as it is at this very moment.</summary>
    public long TimeTicks => Reading.Ticks;

    public long TicksSinceLastUpdate => SinceAnchor.Ticks;

    public long UnscaledTicks => Elapsed.Ticks;

    /// <summary>Whether a request has ended and waits to be applied.</summary>
    [MemberNotNullWhen(true, nameof(getTimeTask))]
    internal bool HasFinishedRequest => getTimeTask is { IsCompleted: true };

    protected override int ExecutionOrder => UpdateOrder.Clock;

    private static TimeSpan Elapsed => TimeSpan.FromSeconds((long)DeviceClock.Elapsed.TotalSeconds);

    private TimeSpan SinceAnchor => Elapsed - elapsedAtAnchor;

    private DateTime Reading => timeAtAnchor + SinceAnchor;

    public void Initialize()
    {
        Anchor(DeviceClock.UtcNow);
        RequestTime();
    }

    public void RequestTime()
    {
        var pollGap = Elapsed - elapsedAtPoll;
        elapsedAtPoll = Elapsed;
        if (getTimeTask is null)
        {
            StartRequest();
        }
        else if (HasFinishedRequest)
        {
            var hasResult = getTimeTask.IsCompletedSuccessfully;
            var result = hasResult ? getTimeTask.GetAwaiter().GetResult() : TimeData.CreateFailedTime();

            // An answer that came while no frames ran is of unknown age, and would set the clock back by that much.
            if (result.confidenceIsHigh && pollGap > LongestPollGap)
                StartRequest();
            else
                Apply(result);
        }
    }

    protected override void OnCreated() => Initialize();

    protected override void OnUpdate()
    {
        if (Status == TimeStatus.Updating
            || SinceAnchor > (ConfidenceIsHigh ? RefreshInterval : RefreshIntervalOffline))
            RequestTime();
        UtcNow = Reading;
    }

    // No frames run while the window is minimised, so those who react to these three calls need a fresh reading.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && SinceAnchor > RefreshInterval)
            RequestTime();
        UtcNow = Reading;
    }

    protected override void OnPauseChanged(bool isPaused) => UtcNow = Reading;

    protected override void OnQuitting() => UtcNow = Reading;

    protected override void OnDestroyed() => canceller.Cancel();

    private void StartRequest()
    {
        Status = TimeStatus.Updating;
        getTimeTask = ntp is null
            ? Task.FromResult(TimeData.CreateFailedTime())
            : Task.Run(() => ntp.GetTimeFromNtpAsync(canceller.Token));
    }

    private void Apply(TimeData result)
    {
        getTimeTask = null;
        Status = result.timeStatus;
        ConfidenceIsHigh = result.confidenceIsHigh;
        HasBeenAnswered |= ConfidenceIsHigh;
        Anchor(ConfidenceIsHigh ? result.time : Reading);
        (ConfidenceIsHigh ? OnTimeUpdated : OnTimeRequestFailed)?.Invoke();
    }

    private void Anchor(DateTime time) => (UtcNow, timeAtAnchor, elapsedAtAnchor) = (time, time, Elapsed);
}
