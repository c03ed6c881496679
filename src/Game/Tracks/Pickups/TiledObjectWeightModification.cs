using Game.Foundation.Chance;
using Game.Foundation.Theming;

namespace Game.Tracks.Pickups;

/// <summary>A rule for the pickup draw. A pause keeps a second bonus letter away while one is out.</summary>
public sealed class TiledObjectWeightModification(SpawnableSettings.Modification authored, SpawnableManager manager)
    : WeightPoolWeightModification<TiledObjectType>(authored.type, authored.modificationType, authored.weight)
{
    public override bool ModificationApplies(TiledObjectType item) =>
        ModificationType != ModificationType.PauseSpawn
        || (item == TiledObjectType.BonusLetter && manager.BonusLetterAlreadySpawned());
}
