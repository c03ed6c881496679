using Nolu.Collections;

namespace Game.Goals.Challenges;

/// <summary>The id of a challenge's definition.</summary>
public sealed class ChallengeAssetID : UniqueID
{
    public ChallengeAssetID()
    {
    }

    public ChallengeAssetID(string id)
        : base(id)
    {
    }

    // TODO(challenges): follow the empty id with the unique names of the challenge collection
    public override IEnumerable<string> AllKeys => [""];
}
