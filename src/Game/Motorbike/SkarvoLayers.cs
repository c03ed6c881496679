using Skarvo.Platform.Physics;

namespace Game.Motorbike;

/// <summary>The game's physics layers and which of them meet.</summary>
public static class SkarvoLayers
{
    /// <summary>Meets nothing. The bike's weights are on it.</summary>
    public const int Default = 0;

    /// <summary>Roads, ground, enemies, boost pads and the finish. Tiles pass through each other.</summary>
    public const int Track = 8;

    public const int GameCharacterMainBody = 9;
    public const int GameCharacterBody = 10;
    public const int GameCharacterWheel = 11;
    public const int GameCharacterWheelTrigger = 12;
    public const int GameCharacterSensor = 13;

    /// <summary>Gems and bonus letters.</summary>
    public const int Pickup = 14;

    /// <summary>Sees the bike's frame and wheels and nothing else.</summary>
    public const int KillArea = 15;

    public const int ExplodedBikePiece = 16;

    /// <summary>Sees only pickups.</summary>
    public const int Magnet = 17;

    /// <summary>Hands the matrix to the physics world. Doing so again changes nothing.</summary>
    public static void Apply()
    {
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            for (var other = layer; other < LayerMask.LayerCount; other++)
                PhysicsWorld.SetLayersCollide(layer, other, Meets(layer, other) || Meets(other, layer));
        }
    }

    private static bool Meets(int layer, int other) => layer switch
    {
        GameCharacterMainBody or GameCharacterBody or GameCharacterWheel => other is Track or Pickup or KillArea,
        GameCharacterWheelTrigger or GameCharacterSensor or ExplodedBikePiece => other is Track,
        Magnet => other is Pickup,
        _ => false,
    };
}
