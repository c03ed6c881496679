namespace Skarvo.Platform.Physics;

/// <summary>The motions that a dynamic body is denied.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePosition = 1,
    FreezeRotation = 2,
    FreezeAll = FreezePosition | FreezeRotation,
}
