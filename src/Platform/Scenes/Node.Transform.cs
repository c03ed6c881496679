using System.Numerics;

namespace Skarvo.Platform.Scenes;

public sealed partial class Node
{
    private Matrix3x2 localToWorld = Matrix3x2.Identity;
    private bool worldIsStale;
    private int worldVersion;

    public Vector2 LocalPosition
    {
        get;
        set => SetLocal(ref field, value);
    }

    /// <summary>Degrees, anticlockwise. The value is kept as given, not wrapped.</summary>
    public float LocalRotation
    {
        get;
        set => SetLocal(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => SetLocal(ref field, value);
    } = Vector2.One;

    /// <summary>
    /// Distance into the picture, added to the parent's: of equal sorting orders the deeper is behind.
    /// </summary>
    public float LocalDepth { get; set; }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>Degrees in the world, anticlockwise and not wrapped. A mirrored ancestor reverses the turn.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>
    /// The product of the scales down to this node; exact unless a stretched ancestor is also turned.
    /// </summary>
    public Vector2 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Vector2 Right => MathX.Direction(Rotation);
    public Vector2 Up => Right.Perpendicular();

    public Matrix3x2 LocalToParent
    {
        get
        {
            var axis = LocalRotation == 0 ? Vector2.UnitX : MathX.Direction(LocalRotation);
            return new Matrix3x2(
                axis.X * LocalScale.X, axis.Y * LocalScale.X,
                -axis.Y * LocalScale.Y, axis.X * LocalScale.Y,
                LocalPosition.X, LocalPosition.Y);
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return localToWorld;
        }
    }

    /// <summary>Changes whenever the node or an ancestor has been moved, turned, scaled or re-parented.</summary>
    public int WorldVersion
    {
        get
        {
            RefreshWorld();
            return worldVersion;
        }
    }

    /// <summary>
    /// Raised as the node's place in the world goes out of date, when it or an ancestor is moved, turned, scaled or
    /// re-parented: at least once between a read of <see cref="WorldVersion"/> and the next change of it.
    /// </summary>
    internal event Action? WorldInvalidated;

    private float Handedness => LocalToWorld.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Turns and scales a vector without moving it.</summary>
    public Vector2 TransformVector(Vector2 local) => Vector2.TransformNormal(local, LocalToWorld);

    /// <summary>A node that is scaled to nothing answers its origin.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) => InverseTransformVector(world - Position);

    /// <inheritdoc cref="InverseTransformPoint"/>
    public Vector2 InverseTransformVector(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.TransformNormal(world, inverse) : Vector2.Zero;

    private void SetLocal<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        InvalidateWorld();
    }

    private void InvalidateWorld()
    {
        // The descendants of a stale node are always stale too.
        if (worldIsStale)
            return;

        worldIsStale = true;
        WorldInvalidated?.Invoke();
        foreach (var child in children)
            child.InvalidateWorld();
    }

    private void RefreshWorld()
    {
        if (!worldIsStale)
            return;

        localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
        worldIsStale = false;
        worldVersion++;
    }
}
