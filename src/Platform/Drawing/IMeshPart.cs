namespace Skarvo.Platform.Drawing;

/// <summary>One stroke of a <see cref="Mesh"/>. It makes nothing native until it is first drawn.</summary>
internal interface IMeshPart
{
    void Draw(Painter painter, Color tint, Material? material);

    /// <summary>A rectangle that drawing it paints opaquely, every pixel whose centre lies within; null if none.</summary>
    Rect? OpaqueArea(Color tint, Material? material) => null;
}
