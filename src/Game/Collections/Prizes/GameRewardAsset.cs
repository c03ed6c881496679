using System.Runtime.CompilerServices;
using Nolu.Rewards;

namespace Game.Collections.Prizes;

/// <summary>
/// A kind of reward in this game. One of each is listed in <c>settings/rewards.yaml</c>. Asking a kind for something
/// that it does not support is a programming error, and throws.
/// </summary>
public abstract class GameRewardAsset : RewardAsset
{
    // TODO(wire): with BaseRewardDefinitionUI and its views, add SpawnUI, SpawnMissionRewardUI, SpawnBonusRewardUI,
    // SpawnRewardTrackStepUI and the season and premium track items here and in each kind; each throws Unsupported()
    // where a kind has no such view

    /// <summary>Whether granting the reward now would still give the player something.</summary>
    public abstract bool CanProcessReward(RewardDefinition reward);

    /// <summary>Lets a random reward settle in advance what a step of a track will give.</summary>
    public virtual void PreRoll(RewardTrack track, RewardTrack.Step step)
    {
    }

    /// <summary>Whether an event's reward track shows the reward as a large card.</summary>
    public abstract bool UseMetaCardElement(RewardDefinition reward);

    public virtual bool UseBigRewardElement() => false;

    protected NotImplementedException Unsupported([CallerMemberName] string operation = "") =>
        new($"{UniqueName} does not support {operation}.");
}
