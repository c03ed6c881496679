using Game.Tracks.Building;
using Nolu.Utilities;

namespace Game.Tracks.Progression;

/// <summary>A group of chunks as it is authored.</summary>
public sealed class EndlessGroupData
{
    /// <summary>The group's key in the save.</summary>
    public required uint id;

    public required EndlessCategoryID categoryID;
    public required uint numberInCategory;
    public required List<TrackTemplate> chunks;
    public bool isTutorial;
    public int discoveryRequired;

    /// <summary>The number of chunks between two forced discoveries.</summary>
    public MinMaxInt forcedDiscovery = new(10, 15);

    public string guid = "";
}
