namespace ZundraTools.Core.Helpers;

/// <summary>
/// The frame rate, measured over each second of real time by a routine that runs while the counter is enabled and the
/// window has focus; each new routine starts again from 60.
/// </summary>
public sealed class FPS : Component
{
    public const string FPS_NAME = "[FPS]";
    public const float Period = 1;

    /// <summary>The text of each rate from 0 to 298, then "299+" for 299 and above.</summary>
    public static readonly IReadOnlyList<string> FpsStringMap =
        [.. Enumerable.Range(0, 299).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), "299+"];

    private static FPS? instance;
    private Routine? counting;

    public event Action<int>? Updated;

    public int FramesPerSecond { get; private set; } = 60;

    /// <summary>Makes the counter, which outlives scenes, when there is none or the last has been destroyed.</summary>
    public static int GetFPS()
    {
        if (!instance.Exists())
            instance = Make();
        return instance.FramesPerSecond;
    }

    public static string GetFPSToTstring() => TextOf(GetFPS());

    /// <summary>The entry of <see cref="FpsStringMap"/> for the rate, held to 0 to 299.</summary>
    internal static string TextOf(int fps) => FpsStringMap[Math.Clamp(fps, 0, FpsStringMap.Count - 1)];

    protected override void OnEnabled() => Restart();

    // A disabled component's routines would go on.
    protected override void OnDisabled() => counting?.Stop();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Restart();
        else
            counting?.Stop();
    }

    private static FPS Make()
    {
        var counter = new FPS();
        counter.Node.Name = FPS_NAME;
        return SceneManager.PersistentRoot.AddChild(counter);
    }

    private void Restart()
    {
        counting?.Stop();
        counting = StartRoutine(Count());
    }

    private IEnumerator<Wait> Count()
    {
        FramesPerSecond = 60;
        var frames = 0;

        // Sixty frames of a sixtieth each fall short of a second when summed in single precision.
        var elapsed = 0.0;
        while (true)
        {
            yield return Wait.Frame;
            frames++;
            elapsed += Time.RealDelta;
            if (elapsed < Period)
                continue;

            elapsed -= Period;
            FramesPerSecond = (int)Math.Round(frames / Period, MidpointRounding.ToEven);
            frames = 0;
            Updated?.Invoke(FramesPerSecond);
        }
    }
}
