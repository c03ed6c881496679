/*
 * Identifies a challenge definition; its key list is rebuilt from the settings at each access, in
 * their order, after one leading entry.
 */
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

    public override IEnumerable<string> AllKeys =>
        ["", .. ChallengeSettings.Instance.availableChallengeAssets.Select(asset => asset.id.UniqueName)];

}
