namespace Performance;

/// <summary>Measures the rate at which its owner calls <see cref="Update"/>, averaged over a ring of samples.</summary>
public class FPSCounter
{
    public const int DEFAULT_SAMPLE_GROUP_SIZE = 20;

    private const float EmptySample = 0.001f;
    private const float Smoothing = 0.2f;

    private float[] fpsSamples = [];
    private int sampleIndex;
    private TimeSpan? lastUpdate;
    private float frameTime = Time.Step;
    private float smoothedFrameTime = Time.Step;
    private TimeSpan windowStart;
    private int framesInWindow;
    private int framesInLastWindow;

    public FPSCounter(int samplesCount = DEFAULT_SAMPLE_GROUP_SIZE)
    {
        SampleCountSize = samplesCount;
        GroupSampling = true;
    }

    public float FrameRate { get; protected set; }

    /// <summary>Sample the smoothed frame time, and not that of the last frame.</summary>
    public bool Smoothed { get; init; }

    /// <summary>Round each sample, and cut the average to a whole number.</summary>
    public bool ForceIntResult { get; init; } = true;

    /// <summary>Average over the ring. It is off while the ring has no size.</summary>
    public bool GroupSampling
    {
        get;
        set
        {
            field = value && SampleCountSize > 0;
            Reset();
        }
    }

    public int SampleCountSize
    {
        get;
        set
        {
            field = value;
            GroupSampling = GroupSampling;
        }
    }

    /// <summary>Count the frames of each second, and ignore frame times.</summary>
    public bool UseSystemTick
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    }

    public void Update()
    {
        MeasureFrame();
        if (GroupSampling)
            SampleGrouped();
        else
            SampleSingleFrame();
    }

    public void Reset() => ResetSamples();

    /// <summary>Empties the ring, so the average climbs again over the next frames.</summary>
    public void ResetSamples()
    {
        Array.Resize(ref fpsSamples, GroupSampling ? SampleCountSize : 0);
        Array.Fill(fpsSamples, EmptySample);
        sampleIndex = 0;
    }

    protected virtual void SampleSingleFrame() => FrameRate = Sample();

    protected virtual void SampleGrouped()
    {
        fpsSamples[sampleIndex] = Sample();
        sampleIndex = (sampleIndex + 1) % fpsSamples.Length;

        var average = fpsSamples.Average();
        FrameRate = ForceIntResult ? MathF.Truncate(average) : average;
    }

    protected virtual float GetDeltaTimeFPS() => 1 / frameTime;

    protected virtual float GetSmoothedDeltaTimeFPS() => 1 / smoothedFrameTime;

    protected virtual float GetSystemFPS()
    {
        var now = DeviceClock.Elapsed;
        if (now - windowStart >= TimeSpan.FromSeconds(1))
            (framesInLastWindow, framesInWindow, windowStart) = (framesInWindow, 0, now);

        framesInWindow++;
        return framesInLastWindow;
    }

    // The game's own clocks always show 60 frames a second, so only the host's can tell when it is falling behind. The
    // frames that catch up after a stall follow each other at once, and share the time of the frame that was late.
    private void MeasureFrame()
    {
        var now = DeviceClock.Elapsed;
        var gap = (float)(now - (lastUpdate ?? now)).TotalSeconds;
        if (gap >= Time.Step / 2)
            frameTime = gap;
        smoothedFrameTime = MathX.Lerp(smoothedFrameTime, frameTime, Smoothing);
        lastUpdate = now;
    }

    private float Sample()
    {
        var rate = UseSystemTick ? GetSystemFPS() : Smoothed ? GetSmoothedDeltaTimeFPS() : GetDeltaTimeFPS();
        return ForceIntResult ? MathF.Round(rate) : rate;
    }
}
