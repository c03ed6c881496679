using System.ComponentModel.DataAnnotations;
using Game.Collections.Parts;

namespace Game.Collections.Garage;

/// <summary>How many rewarded adverts unlock a bike of one category.</summary>
public sealed class UpgradeCost
{
    public required VehicleCategory category;

    [Range(0, 100)]
    public required int cost;
}
