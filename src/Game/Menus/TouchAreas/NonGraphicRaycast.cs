namespace Game.Menus.TouchAreas;

/// <summary>A graphic that draws nothing and only takes the pointer, for the button that it lies on or in.</summary>
public class NonGraphicRaycast : Graphic
{
    public NonGraphicRaycast() => BlocksPointer = true;

    /// <summary>
    /// How far a point is from the centre of an area, in canvas units. An offset moves the centre against it.
    /// </summary>
    protected Vector2 FromCentre(Vector2 localPoint, Vector2 offset) => Node.TransformVector(localPoint) + offset;

    protected bool IsInRect(Vector2 localPoint, Vector2 size, Vector2 offset) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(FromCentre(localPoint, offset)), size / 2);
}
