using Game.Collections.Parts;

namespace Game.Runs.Scoring;

/// <summary>The prestige that a part pays when it is won, and at each of its levels.</summary>
public sealed class PrestigeSettings
{
    public Dictionary<VehicleCategory, int> payout = [];

    public int FindPayout(VehicleCategory category) => payout.GetValueOrDefault(category);
}
