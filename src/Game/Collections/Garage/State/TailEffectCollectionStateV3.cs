using Game.Collections.Parts;

namespace Game.Collections.Garage.State;

/// <summary>The stored state of the player's trail effects.</summary>
public sealed class TailEffectCollectionStateV3 : BaseCollectionState<TailEffectID>;
