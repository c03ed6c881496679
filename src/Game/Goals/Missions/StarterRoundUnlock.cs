using Game.Collections.Parts;
using Game.Goals.MetaFeatures;

namespace Game.Goals.Missions;

/// <summary>What a claimed starter round gives to show: a bike, or a meta feature. One of the two is set.</summary>
public sealed record StarterRoundUnlock(VehicleID? Vehicle, MetaFeatureData? Feature);
