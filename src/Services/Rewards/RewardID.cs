using Nolu.Collections;

namespace Nolu.Rewards;

/// <summary>The name of one kind of reward in the <see cref="Rewards"/> collection.</summary>
public sealed class RewardID(string id) : UniqueID(id)
{
    public RewardID()
        : this("")
    {
    }

    public override IEnumerable<string> AllKeys => Rewards.Instance.UniqueNames;

    public static implicit operator RewardID(string id) => new(id);
}
