namespace Game.Motorbike;

/// <summary>A bike as a race sees it, whether the player or a recording rides it.</summary>
public interface IMultiplayerVehicle
{
    event Action<BaseBike>? OnSpawn;
    event Action? OnDespawn;

    Node BodyTransform { get; }
    Vector2 Position { get; }

    /// <summary>The greatest x reached; 0 once it has died.</summary>
    float FurthestPosition { get; }

    bool IsDead { get; }
    bool IsFinished { get; }

    void Die();
}
