namespace Game.Menus.TouchAreas;

/// <summary>Takes the pointer within a circle about the node's position less the offset.</summary>
public sealed class ButtonRaycastCircle(float radius, Vector2 offset = default) : NonGraphicRaycast, IHitShape
{
    public bool Contains(Vector2 localPoint) => FromCentre(localPoint, offset).Length() <= radius;
}
