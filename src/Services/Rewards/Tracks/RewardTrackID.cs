using Nolu.Collections;

namespace Nolu.Rewards;

/// <summary>The name of a track in the <see cref="RewardTracks"/> collection, and of its saved state.</summary>
public sealed class RewardTrackID(string name) : UniqueID(name)
{
    public RewardTrackID()
        : this("")
    {
    }

    public override IEnumerable<string> AllKeys => RewardTracks.Instance.UniqueNames;

    public static implicit operator RewardTrackID(string name) => new(name);
}
