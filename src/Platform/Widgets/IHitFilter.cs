namespace Skarvo.Platform.Widgets;

/// <summary>A component that can let the pointer through its widget and everything in it.</summary>
public interface IHitFilter
{
    /// <summary>False lets the pointer through at this point of the canvas.</summary>
    bool CatchesPointer(Vector2 canvasPoint);
}
