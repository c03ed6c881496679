using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skarvo.Platform.Physics;

/// <summary>Converts between the engine's vectors and the solver's.</summary>
internal static class NativeVectors
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this NativeVector vector) => new(vector.X, vector.Y);
}
