namespace Game.Motorbike.Collisions;

/// <summary>Whether a contact is beginning or ending.</summary>
public enum CollisionEventState
{
    Enter = 1,
    Exit = 3,
}
