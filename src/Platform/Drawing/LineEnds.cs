namespace Skarvo.Platform.Drawing;

/// <summary>How a line of a <see cref="Mesh"/> ends. A flat end meets the next line's without a seam.</summary>
[Flags]
public enum LineEnds
{
    Flat = 0,
    RoundStart = 1,
    RoundEnd = 2,
    Round = RoundStart | RoundEnd,

    /// <summary>The last point is joined to the first.</summary>
    Closed = 4,
}
