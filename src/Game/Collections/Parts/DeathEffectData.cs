namespace Game.Collections.Parts;

/// <summary>The catalogue entry of an effect that a bike explodes with.</summary>
public sealed class DeathEffectData : BaseEffectData<DeathEffectID>;
