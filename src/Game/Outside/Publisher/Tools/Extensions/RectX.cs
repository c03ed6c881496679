namespace ZundraTools.Core.Extensions;

public static class RectX
{
    /// <summary>A point within half the width and half the height either way of the rectangle's position.</summary>
    public static Vector2 GetRandomPosition(this Rect rect) => new(
        rect.X + Rng.Range(-rect.Width / 2, rect.Width / 2),
        rect.Y + Rng.Range(-rect.Height / 2, rect.Height / 2));
}
