namespace Game.Menus.TouchAreas;

/// <summary>Takes the pointer within a rectangle about the node's position less the offset.</summary>
public sealed class ButtonRaycastRect(Vector2 size, Vector2 offset = default) : NonGraphicRaycast, IHitShape
{
    public bool Contains(Vector2 localPoint) => IsInRect(localPoint, size, offset);
}
