using Game.Collections.Parts;
using Game.Tracks.Levels;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Nolu.Clock;

namespace Game.Runs.Ghosts;

/// <summary>The path of one run, as it is replayed and as it is stored.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class Path2DRecording
{
    public const int SaveVersion = 4;

    /// <summary>The newest format of the game's previous version.</summary>
    public const int LuaSaveVersion = 1;

    /// <summary>Marks a binary date as taken in local time. Its ticks are UTC all the same.</summary>
    private const long LocalTimeMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>Samples left of this were taken before the bike stood at its start.</summary>
    private const float LeastStartX = 0.4f;

    [JsonProperty]
    public int version;

    [JsonProperty]
    public long timestamp;

    /// <summary>Seconds as the mode counts them, which in a timed level is after the reduction for flips.</summary>
    [JsonProperty]
    public float runDuration;

    /// <summary>Seconds as measured.</summary>
    [JsonProperty]
    public float realDuration;

    [JsonProperty]
    public VehicleID vehicleID;

    [JsonProperty]
    public WheelID wheelID;

    /// <summary>The keys of a file that this version does not know. They are written back as they are.</summary>
    [JsonExtensionData]
    private readonly Dictionary<string, JToken> additionalData = [];

    [JsonProperty]
    public int IntVehicleID
    {
        get => (int)vehicleID;
        set => vehicleID = (VehicleID)value;
    }

    [JsonProperty]
    public int IntWheelID
    {
        get => (int)wheelID;
        set => wheelID = (WheelID)value;
    }

    /// <summary>In the order of their times.</summary>
    public Path2DFrame[]? Frames { get; set; }

    public DateTime TimeStampUtc => new(timestamp & TicksMask, DateTimeKind.Utc);

    public float LastFrameTime => Frames is [.., var last] ? last.Time : 0;

    public bool Success => Frames is [.., { FrameType: not FrameType.Death }];

    /// <summary>The previous version's recordings count from their first sample, not from the level's origin.</summary>
    public bool ShouldApplyOffset => version <= LuaSaveVersion;

    [JsonProperty("steps")]
    private string[]? Steps
    {
        get => Frames is null ? null : Array.ConvertAll(Frames, frame => frame.StepAsText);
        set => Frames = value is null ? null : Array.ConvertAll(value, Path2DFrame.FromString);
    }

    public void PreSaveSteps() => (version, timestamp) = (SaveVersion, CurrentTime.Utc.Ticks | LocalTimeMark);

    /// <summary>Whether the samples count from the level's start.</summary>
    public bool IsOffsetIn(GameModeLevel level) => ShouldApplyOffset && level.ShouldApplyLuaGhostOffset;

    /// <summary>Makes the replay begin with a spawn at the level's start.</summary>
    public void FixFirstFrame(GameModeLevel level)
    {
        if (Frames is not [{ FrameType: not FrameType.Spawn }, ..])
            return;

        var (position, rotation) = IsOffsetIn(level)
            ? (Vector2.Zero, 0)
            : (level.Node.InverseTransformPoint(level.GetStartPos()), MathX.Repeat(level.GetStartRotation(), 360));
        Frames =
        [
            new Path2DFrame(0, position, rotation, FrameType.Spawn),
            .. Frames.SkipWhile(frame => frame.FrameType != FrameType.Landing && frame.Position.X < LeastStartX),
        ];
    }

    /// <summary>Where the bike is at a time. Beyond the last sample it stays there.</summary>
    /// <param name="lowIndex">The last sample before that time.</param>
    /// <returns>False when there are no samples.</returns>
    public bool TryGetInterpolatedData(float time, out Path2DFrame frame, out int lowIndex)
    {
        (frame, lowIndex) = (default, 0);
        if (Frames is not [_, ..] frames)
            return false;

        while (lowIndex + 1 < frames.Length && frames[lowIndex + 1].Time < time)
            lowIndex++;

        frame = lowIndex + 1 < frames.Length
            ? Path2DFrame.Interpolate(frames[lowIndex], frames[lowIndex + 1], time)
            : frames[lowIndex];
        return true;
    }
}
