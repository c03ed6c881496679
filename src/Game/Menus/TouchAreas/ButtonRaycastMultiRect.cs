namespace Game.Menus.TouchAreas;

/// <summary>Takes the pointer within any of several rectangles.</summary>
public sealed class ButtonRaycastMultiRect(params ButtonRaycastMultiRect.Area[] areas) : NonGraphicRaycast, IHitShape
{
    public bool Contains(Vector2 localPoint)
    {
        foreach (var area in areas)
        {
            if (IsInRect(localPoint, area.Size, area.Offset))
                return true;
        }

        return false;
    }

    /// <summary>A rectangle about the node's position less the offset.</summary>
    public readonly record struct Area(Vector2 Size, Vector2 Offset = default);
}
