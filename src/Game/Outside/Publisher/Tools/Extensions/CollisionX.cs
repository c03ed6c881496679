using Skarvo.Platform.Physics;

namespace ZundraTools.Core.Extensions;

/// <summary>The points of one touch, as <see cref="Collider.GetContacts"/> fills them in; there must be one.</summary>
public static class CollisionX
{
    private const float LeastLength = 0.00001f;

    /// <summary>The mean of the normals, of length 1; zero when they nearly cancel out.</summary>
    public static Vector2 GetAverageNormal(this ReadOnlySpan<Contact> collision)
    {
        var sum = Vector2.Zero;
        foreach (var contact in NotEmpty(collision))
            sum += contact.Normal;
        var mean = sum / collision.Length;
        return mean.Length() <= LeastLength ? Vector2.Zero : Vector2.Normalize(mean);
    }

    public static Vector2 GetAverageCenter(this ReadOnlySpan<Contact> collision)
    {
        var sum = Vector2.Zero;
        foreach (var contact in NotEmpty(collision))
            sum += contact.Point;
        return sum / collision.Length;
    }

    private static ReadOnlySpan<Contact> NotEmpty(ReadOnlySpan<Contact> collision) =>
        collision.IsEmpty ? throw new ArgumentException("A collision has at least one contact.", nameof(collision)) : collision;
}
