namespace Game.Motorbike.Effects;

/// <summary>The one-shot effects that the game asks for by name.</summary>
public enum EffectID
{
    Invalid = 0,
    MediumCurrencyPickUp = 1,
    DeathExplosion = 2,
    LevelFinish = 3,
}
