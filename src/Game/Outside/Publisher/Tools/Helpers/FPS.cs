namespace ZundraTools.Core.Helpers;

/// <summary>The frame rate, measured over each second of real time.</summary>
public sealed class FPS : Component
{
    public const string FPS_NAME = "[FPS]";
    public const float Period = 1;

    private static readonly string[] FpsStringMap =
        [.. Enumerable.Range(0, 299).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), "299+"];

    private static FPS? instance;
    private int frames;
    // Sixty frames of a sixtieth each fall short of a second when summed in single precision.
    private double elapsed;

    public event Action<int>? Updated;

    public int FramesPerSecond { get; private set; } = 60;

    /// <summary>Makes the counter, which outlives scenes, when there is none yet.</summary>
    public static int GetFPS() => (instance ??= Make()).FramesPerSecond;

    public static string GetFPSToTstring() => FpsStringMap[Math.Clamp(GetFPS(), 0, FpsStringMap.Length - 1)];

    protected override void OnUpdate()
    {
        frames++;
        elapsed += Time.RealDelta;
        if (elapsed < Period)
            return;

        elapsed -= Period;
        FramesPerSecond = (int)Math.Round(frames / Period, MidpointRounding.ToEven);
        frames = 0;
        Updated?.Invoke(FramesPerSecond);
    }

    protected override void OnFocusChanged(bool hasFocus) => (frames, elapsed) = (0, 0);

    private static FPS Make()
    {
        var counter = new FPS();
        counter.Node.Name = FPS_NAME;
        return SceneManager.PersistentRoot.AddChild(counter);
    }
}
