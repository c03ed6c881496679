using Nolu.Lifecycle;

namespace Nolu.Rewards;

/// <summary>Holds the key under which rewards were once persisted.</summary>
[Obsolete("Rewards need no service: grant a RewardDefinition.")]
public sealed class RewardService : BaseWexaService
{
    public override string ServiceKey => "PersistedRewards";
}
