using Game.Foundation.Chance;
using Game.Foundation.Theming;

namespace Game.Tracks.Pickups;

/// <summary>How likely each kind of pickup is, and the rules that bend the odds.</summary>
public sealed class SpawnableSettings
{
    /// <summary>Every kind that can be picked up must be here.</summary>
    public required List<TiledObjectBaseSettings> tiledObjectInitialSettings;

    public List<Modification> tiledObjectModifications = [];

    public sealed class Modification
    {
        public required TiledObjectType type;
        public required ModificationType modificationType;

        /// <summary>The new weight, for a replacement.</summary>
        public int weight;
    }
}
