namespace Game.Collections.Parts;

/// <summary>The catalogue entry of an effect of a landing.</summary>
public sealed class LandingEffectData : BaseEffectData<LandingEffectID>;
