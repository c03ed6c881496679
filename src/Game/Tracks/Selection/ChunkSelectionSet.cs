using Game.Tracks.Progression;
using Nolu.Utilities;

namespace Game.Tracks.Selection;

/// <summary>The deck of the chunks that may be laid at one difficulty.</summary>
public sealed class ChunkSelectionSet(int difficulty, EndlessSettings settings) : BaseDeckOf<EndlessChunk>
{
    public override int KeepInDiscard => settings.keepInDiscard;

    public override bool CheckIfValidToAdd(EndlessChunk card) => card.CanSpawnAtDifficulty(difficulty) && card.CanSpawn;

    public override EndlessChunk DrawNext() => settings.completeRandom ? Cards.GetRandom() : base.DrawNext();
}
