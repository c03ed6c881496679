namespace Skarvo.Platform.Widgets;

/// <summary>Empty room in a row or column.</summary>
public sealed class Spacer : Widget
{
    /// <summary>Takes the room that is left over.</summary>
    public Spacer()
    {
    }

    /// <summary>Takes this much room along its row or column.</summary>
    public Spacer(float length) => Length = length;

    internal float? Length { get; }
}
