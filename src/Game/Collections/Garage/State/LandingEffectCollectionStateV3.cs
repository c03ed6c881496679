using Game.Collections.Parts;

namespace Game.Collections.Garage.State;

/// <summary>The stored state of the player's landing effects.</summary>
public sealed class LandingEffectCollectionStateV3 : BaseCollectionState<LandingEffectID>;
