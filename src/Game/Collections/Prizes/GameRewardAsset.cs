using System.Runtime.CompilerServices;
using Game.Menus.RewardViews;
using Nolu.Rewards;

namespace Game.Collections.Prizes;

/// <summary>
/// A kind of reward in this game. One of each is listed in <c>settings/rewards.yaml</c>. Asking a kind for something
/// that it does not support is a programming error, and throws.
/// </summary>
public abstract class GameRewardAsset : RewardAsset
{
    /// <summary>The item of a season's track, in a kind that has one. Its title is given the amount.</summary>
    protected virtual ITemplate<BaseRewardDefinitionUI>? SeasonItemPrefab => null;

    /// <summary>The item of the premium track, where it differs from that of the free one.</summary>
    protected virtual ITemplate<BaseRewardDefinitionUI>? PremiumItemPrefab => null;

    /// <summary>The general view, for bundles, headers and unlock popups. None where there is nothing to see.</summary>
    public virtual BaseRewardDefinitionUI? SpawnUI(Node parent, RewardDefinition reward) => throw Unsupported();

    public virtual BaseRewardDefinitionUI? SpawnMissionRewardUI(Node parent, RewardDefinition reward) =>
        throw Unsupported();

    public virtual BaseRewardDefinitionUI? SpawnBonusRewardUI(Node parent, RewardDefinition reward) =>
        throw Unsupported();

    /// <summary>The view of one step of an event's reward track.</summary>
    public virtual void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        throw Unsupported();

    public virtual BaseRewardDefinitionUI? SpawnSeasonRewardTrackUI(
        Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        SeasonItemPrefab is { } prefab ? SpawnTitled(prefab, parent, step) : null;

    public virtual BaseRewardDefinitionUI? SpawnPremiumRewardTrackUI(
        Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        PremiumItemPrefab is { } prefab
            ? SpawnTitled(prefab, parent, step)
            : SpawnSeasonRewardTrackUI(parent, rewardTrack, step);

    /// <summary>Whether granting the reward now would still give the player something.</summary>
    public abstract bool CanProcessReward(RewardDefinition reward);

    /// <summary>Lets a random reward settle in advance what a step of a track will give.</summary>
    public virtual void PreRoll(RewardTrack track, RewardTrack.Step step)
    {
    }

    /// <summary>Whether an event's reward track shows the reward as a large card.</summary>
    public abstract bool UseMetaCardElement(RewardDefinition reward);

    public virtual bool UseBigRewardElement() => false;

    /// <summary>A copy of a view, with the reward's amount for its title.</summary>
    protected static BaseRewardDefinitionUI SpawnTitled(
        ITemplate<BaseRewardDefinitionUI> prefab, Node parent, RewardDefinition reward)
    {
        var view = prefab.Spawn(parent);
        view.Title?.Shown(true).SetNumber(reward.amount);
        return view;
    }

    protected NotImplementedException Unsupported([CallerMemberName] string operation = "") =>
        new($"{UniqueName} does not support {operation}.");
}
