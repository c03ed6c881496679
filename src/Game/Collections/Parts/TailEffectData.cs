namespace Game.Collections.Parts;

/// <summary>The catalogue entry of an effect that a bike trails.</summary>
public sealed class TailEffectData : BaseEffectData<TailEffectID>;
