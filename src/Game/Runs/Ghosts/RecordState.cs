using System.Numerics;
using Game.Motorbike;
using Game.Tracks.Levels;

namespace Game.Runs.Ghosts;

/// <summary>One recording under way: its clock, its samples so far, and the bike that it follows.</summary>
public sealed class RecordState
{
    private const float MaxTimeBetweenEntries = 1 / 12f;

    // Summed in single precision, five frames of a sixtieth can fall a hair short of a twelfth, and the sample would
    // wait for a sixth. No frame is as short as this, so the wait never ends a frame early by it.
    private const float Tolerance = 1e-5f;

    /// <summary>A bike that has fallen this far is past its apex.</summary>
    private const float ApexDrop = 0.1f;

    private readonly List<Path2DFrame> recordedFrames = [];
    private readonly Matrix3x2 levelWorldToLocalMatrix;
    private Bike bike;
    private Vector2 lastKnownPosition;
    private float lastKnownRotation;
    private float time;

    // So that the first frame takes a sample.
    private float sinceSample = MaxTimeBetweenEntries;

    private float recordUntil = float.MaxValue;
    private float previousHeight;
    private bool waitUntilGrounded;

    public RecordState(GameModeLevel level, Bike bike)
    {
        LevelName = level.Node.Name;
        Recording = new Path2DRecording { vehicleID = bike.BikeID, wheelID = bike.WheelID };
        Matrix3x2.Invert(level.Node.LocalToWorld, out levelWorldToLocalMatrix);
        this.bike = bike;
        ReadPose();
    }

    public string LevelName { get; }

    /// <summary>It gets its frames from <see cref="Complete"/>.</summary>
    public Path2DRecording Recording { get; }

    /// <summary>The recording's own clock.</summary>
    public float Seconds => time;

    public bool IsOver => time > recordUntil;

    public void Track(Bike spawned)
    {
        bike = spawned;
        ReadPose();
        Record(FrameType.Spawn);
    }

    public void Advance(float seconds)
    {
        ReadPose();
        time += seconds;
        sinceSample += seconds;

        // The apex is this frame's sample, and the wait for the next one starts from it.
        var drop = previousHeight - lastKnownPosition.Y;
        if (drop <= 0 || bike.Grounded)
        {
            previousHeight = lastKnownPosition.Y;
        }
        else if (!waitUntilGrounded && drop < ApexDrop)
        {
            waitUntilGrounded = true;
            Record(FrameType.Apex);
            return;
        }

        if (sinceSample >= MaxTimeBetweenEntries - Tolerance)
            Record(FrameType.Time);
    }

    public void Land(bool perfect)
    {
        waitUntilGrounded = false;
        Record(perfect ? FrameType.PerfectLanding : FrameType.Landing);
    }

    /// <summary>Any sample puts off the next periodic one.</summary>
    public void Record(FrameType type)
    {
        sinceSample = 0;
        var position = Vector2.Transform(lastKnownPosition, levelWorldToLocalMatrix);
        recordedFrames.Add(new Path2DFrame(time, position, lastKnownRotation, type));
    }

    public void EndIn(float seconds) => recordUntil = time + seconds;

    public Path2DRecording Complete()
    {
        Recording.Frames = [.. recordedFrames];
        return Recording;
    }

    private void ReadPose()
    {
        if (!bike.IsLoaded)
            return;

        lastKnownPosition = bike.MainBody.Position;
        lastKnownRotation += MathX.DeltaAngle(lastKnownRotation, bike.MainBody.Rotation);
    }
}
