namespace Game.Foundation.Maths;

/// <summary>Angles, ranges and rounding for the bike, the tracks and the screens.</summary>
public static class MathTools
{
    private const float FullTurn = 360;

    /// <summary>From 0 up to 360, for any angle from -360 on.</summary>
    public static float NormalizeAngle(float angle) => (angle < 0 ? angle + FullTurn : angle) % FullTurn;

    public static float ToRadians(float angle) => angle % FullTurn * MathX.DegreesToRadians;

    /// <summary>Scaled game time in milliseconds. A float would lose the bike's landing windows within hours.</summary>
    public static double SystemGetTimer() => Time.Seconds * TimeSpan.MillisecondsPerSecond;

    /// <summary>Maps a value from one range to another, and keeps it within that.</summary>
    public static float Remap(float iMin, float iMax, float oMin, float oMax, float value) =>
        MathX.Lerp(oMin, oMax, MathX.InverseLerp(iMin, iMax, value));

    /// <summary>A value halfway goes to the even multiple. A multiple of 0 changes nothing.</summary>
    public static int RoundToNearestMultiple(int value, int multiple) =>
        multiple == 0 ? value : (int)Math.Round((double)value / multiple) * multiple;

    /// <summary>In single precision; a value halfway goes to the even multiple. A multiple of 0 changes nothing.</summary>
    public static float RoundToNearestMultiple(float value, float multiple) =>
        multiple == 0 ? value : MathF.Round(value / multiple, MidpointRounding.ToEven) * multiple;
}
