using Game.Collections.Parts;

namespace Game.Collections.Garage.State;

/// <summary>The stored state of the player's death effects.</summary>
public sealed class DeathEffectCollectionStateV3 : BaseCollectionState<DeathEffectID>;
