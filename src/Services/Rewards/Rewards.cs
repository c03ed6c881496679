using Nolu.Collections;

namespace Nolu.Rewards;

/// <summary>Every kind of reward there is, by id.</summary>
public sealed class Rewards : ScriptableObjectCollection<RewardID, RewardAsset, Rewards>
{
    public const string LogCategory = "Rewards";
}
