using System.Numerics;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// Remembers how a node has just moved, so that it can be shown between two frames on a fast display, and between two
/// physics steps in slow motion. It never changes the node.
/// </summary>
internal sealed class MotionTracker
{
    // Anything that goes further than this at once has been put somewhere new, and is not shown on its way there.
    private const float LongestMove = 4;
    private const float LongestTurn = 90;

    /// <summary>
    /// The trackers whose node has moved since it was last shown standing still. Most nodes of a track never move,
    /// and a tracker that has shown its node at rest has nothing to do until the node moves again.
    /// </summary>
    private static readonly List<MotionTracker> Moving = [];

    /// <summary>How much of the last physics step is not shown yet.</summary>
    private static float stepLag;

    private readonly Node node;
    private readonly Action wake;

    // Each is a position in X and Y and a rotation in Z.
    private Vector3 pose;
    private Vector3 shown;
    private Vector3 stepMove;
    private Vector3 frameMove;
    private int poseVersion = -1;
    private bool isNew;
    private bool isRunning;
    private bool isMoving;

    public MotionTracker(Node node)
    {
        this.node = node;
        wake = Wake;
    }

    public Node Node => node;

    /// <summary>Where the node is shown at the end of this frame.</summary>
    public Vector2 ShownPosition => ShownAt(1).Translation;

    public static void BeforeStep()
    {
        stepLag = 1;
        if (Time.Scale >= 1)
            return;

        foreach (var tracker in Moving)
            tracker.ReadPose();
    }

    public static void AfterStep()
    {
        foreach (var tracker in Moving)
            tracker.stepMove = Time.Scale < 1 && !tracker.isNew ? Move(tracker.pose, tracker.ReadPose()) : default;
    }

    /// <summary>Shows this frame's share of the last step.</summary>
    public static void BeforeUpdates() => stepLag = Math.Max(stepLag - Time.Delta / Time.Step, 0);

    public static void AfterFrame()
    {
        var kept = 0;
        for (var i = 0; i < Moving.Count; i++)
        {
            var tracker = Moving[i];
            var now = tracker.ReadPose() - tracker.stepMove * stepLag;
            tracker.frameMove = tracker.isNew ? default : Move(tracker.shown, now);
            (tracker.shown, tracker.isNew) = (now, false);

            // The pose was just read, so the node tells of its next move.
            if (tracker.stepMove == default && tracker.frameMove == default)
                tracker.isMoving = false;
            else
                Moving[kept++] = tracker;
        }

        Moving.RemoveRange(kept, Moving.Count - kept);
    }

    public void Start()
    {
        (stepMove, frameMove, isNew) = (default, default, true);
        if (!isRunning)
            node.WorldInvalidated += wake;
        isRunning = true;
        Wake();
    }

    public void Stop()
    {
        if (!isRunning)
            return;

        node.WorldInvalidated -= wake;
        isRunning = false;
        if (isMoving)
            Moving.Remove(this);
        isMoving = false;
    }

    /// <summary>The node's matrix as it is shown part of the way from the last frame but one to the last.</summary>
    public Matrix3x2 ShownAt(float interpolation)
    {
        var matrix = node.LocalToWorld;
        var back = stepMove * stepLag + frameMove * (1 - interpolation);
        if (back == Vector3.Zero)
            return matrix;

        var position = matrix.Translation - back.AsVector2();
        matrix *= Matrix3x2.CreateRotation(-back.Z * MathX.DegreesToRadians);
        matrix.Translation = position;
        return matrix;
    }

    private static Vector3 Move(Vector3 from, Vector3 to)
    {
        if (from == to)
            return default;

        var (move, turn) = ((to - from).AsVector2(), MathX.DeltaAngle(from.Z, to.Z));
        return move.Length() > LongestMove ? default : new Vector3(move, Math.Abs(turn) > LongestTurn ? 0 : turn);
    }

    private Vector3 ReadPose()
    {
        if (poseVersion == node.WorldVersion)
            return pose;

        var matrix = node.LocalToWorld;
        poseVersion = node.WorldVersion;
        return pose = new Vector3(matrix.Translation, new Vector2(matrix.M11, matrix.M12).Angle());
    }

    private void Wake()
    {
        if (!isRunning || isMoving)
            return;

        isMoving = true;
        Moving.Add(this);
    }
}
