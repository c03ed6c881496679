using System.Globalization;

namespace Game.Runs.Ghosts;

/// <summary>One sample of a recording, in the level's own coordinates.</summary>
/// <param name="Time">Seconds since the recording began.</param>
/// <param name="X">In hundredths of a unit, like <paramref name="Y"/>.</param>
/// <param name="Angle">In tenths of a degree, counted on through whole turns.</param>
public readonly record struct Path2DFrame(float Time, int X, int Y, int Angle, FrameType FrameType)
{
    private const float PositionPrecision = 100;
    private const float RotationPrecision = 10;
    private const float TimePrecision = 1000;

    /// <summary>Rounds to what is stored; a tie goes to the even number.</summary>
    public Path2DFrame(float time, Vector2 position, float rotation, FrameType type)
        : this(
            time,
            MathX.RoundToInt(position.X * PositionPrecision),
            MathX.RoundToInt(position.Y * PositionPrecision),
            MathX.RoundToInt(rotation * RotationPrecision),
            type)
    {
    }

    public Vector2 Position => new Vector2(X, Y) / PositionPrecision;

    public float Rotation => Angle / RotationPrecision;

    public string StepAsText => string.Create(
        CultureInfo.InvariantCulture, $"{MathX.RoundToInt(Time * TimePrecision)},{X},{Y},{Angle},{(int)FrameType}");

    /// <summary>The bike appears or vanishes here, so there is no path to or from this sample.</summary>
    private bool IsCut => FrameType is FrameType.Spawn or FrameType.Death or FrameType.Despawn;

    /// <exception cref="InvalidDataException">The text is not five integers.</exception>
    public static Path2DFrame FromString(string? text)
    {
        return text?.Split(',') is [var time, var x, var y, var angle, var type]
            ? new Path2DFrame(Read(time) / TimePrecision, Read(x), Read(y), Read(angle), (FrameType)Read(type))
            : throw Malformed();

        int Read(string part) =>
            int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw Malformed();

        InvalidDataException Malformed() => new("A step is not five integers.");
    }

    /// <summary>The sample at a time between two others. It turns the short way round.</summary>
    public static Path2DFrame Interpolate(Path2DFrame from, Path2DFrame to, float time)
    {
        if (from.IsCut || to.IsCut)
            return from.IsCut ? from : to;

        var share = MathX.InverseLerp(from.Time, to.Time, time);
        var rotation = MathX.LerpAngle(from.Rotation, to.Rotation, share);
        return new Path2DFrame(time, MathX.Lerp(from.Position, to.Position, share), rotation, from.FrameType);
    }

    public override string ToString() => StepAsText;
}
