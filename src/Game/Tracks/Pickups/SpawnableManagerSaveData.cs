using Game.Foundation.Theming;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.Tracks.Pickups;

/// <summary>The pickup odds as the last run left them, and what was collected today.</summary>
public sealed class SpawnableManagerSaveData : WexaSaveData
{
    public DateTime lastSaveTime = DateTime.MinValue;
    public SerializableDictionary<TiledObjectType, TiledObjectPickupSaveData> tiledObjectPickupsRates = [];
}
