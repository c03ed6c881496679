namespace Skarvo.Platform.Drawing;

/// <summary>
/// The glow around one point, drawn from a mask of its falloff. Blended triangles would give the same light, but
/// without a GPU they cost many times as much per pixel, and a light can cover much of the window.
/// </summary>
internal sealed class Light(Vector2 centre, float radius, Color color) : IMeshPart
{
    public void Draw(Painter painter, Color tint, Material? material) =>
        painter.DrawLight(Rect.Around(centre, new Vector2(2 * radius)), (material?.Paint(color) ?? color) * tint);
}
