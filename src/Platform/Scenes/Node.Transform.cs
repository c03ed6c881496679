using System.Numerics;

namespace Skarvo.Platform.Scenes;

public sealed partial class Node
{
    // Each is worked out when first asked for after a change, and kept until the next.
    private Matrix3x2 localToParent = Matrix3x2.Identity;
    private Matrix3x2 localToWorld = Matrix3x2.Identity;
    private Matrix3x2 worldToLocal = Matrix3x2.Identity;
    private Vector2 worldScale = Vector2.One;
    private float worldRotation;
    private float handedness = 1;
    private bool localIsStale;
    private bool worldIsStale;
    private bool inverseIsStale;
    private bool isInvertible = true;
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
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>
    /// The product of the scales down to this node; exact unless a stretched ancestor is also turned.
    /// </summary>
    public Vector2 Scale
    {
        get
        {
            RefreshWorld();
            return worldScale;
        }
    }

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
            if (localIsStale)
            {
                var axis = LocalRotation == 0 ? Vector2.UnitX : MathX.Direction(LocalRotation);
                localToParent = new Matrix3x2(
                    axis.X * LocalScale.X, axis.Y * LocalScale.X,
                    -axis.Y * LocalScale.Y, axis.X * LocalScale.Y,
                    LocalPosition.X, LocalPosition.Y);
                localIsStale = false;
            }

            return localToParent;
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

    /// <summary>
    /// Raised as the node itself is moved, turned or scaled within its parent, and not when only an ancestor is: what
    /// hangs below a moving body keeps its place on it.
    /// </summary>
    internal event Action? LocalInvalidated;

    private float Handedness
    {
        get
        {
            RefreshWorld();
            return handedness;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Turns and scales a vector without moving it.</summary>
    public Vector2 TransformVector(Vector2 local) => Vector2.TransformNormal(local, LocalToWorld);

    /// <summary>A node that is scaled to nothing answers its origin.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) => InverseTransformVector(world - Position);

    /// <inheritdoc cref="InverseTransformPoint"/>
    public Vector2 InverseTransformVector(Vector2 world)
    {
        RefreshWorld();
        if (inverseIsStale)
            (isInvertible, inverseIsStale) = (Matrix3x2.Invert(localToWorld, out worldToLocal), false);
        return isInvertible ? Vector2.TransformNormal(world, worldToLocal) : Vector2.Zero;
    }

    private void SetLocal<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        localIsStale = true;
        LocalInvalidated?.Invoke();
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

        if (Parent is null)
        {
            (localToWorld, worldRotation, worldScale) = (LocalToParent, LocalRotation, LocalScale);
        }
        else
        {
            localToWorld = LocalToParent * Parent.LocalToWorld;
            worldRotation = Parent.Rotation + Parent.Handedness * LocalRotation;
            worldScale = Parent.Scale * LocalScale;
        }

        handedness = localToWorld.GetDeterminant() < 0 ? -1 : 1;
        (worldIsStale, inverseIsStale) = (false, true);
        worldVersion++;
    }
}
