using System.Globalization;
using Game.Collections.Shards;
using Game.Screens.Meta.BonusChests;
using Nolu.Analytics;
using Nolu.Lifecycle;
using Nolu.Rewards;
using Nolu.SaveSystem;

namespace Game.Goals.BonusWords;

/// <summary>
/// The ladder of chests of a completed bonus word: it rolls and grants each chest. The ladder lives only while its
/// popup is open; the save holds whether the first chest has been opened, and a won backup reward until it is paid.
/// </summary>
public sealed class BonusRewardManager(BonusRewardSettings settings)
    : SingletonObjectSaveHandler<BonusRewardManagerSavedata, BonusRewardManager>
{
    private readonly List<ShardID> availableRewards = [];
    private BonusReward? lastRolledReward;

    public override string SaveDataKey => "BonusRewardManager";

    public override int SaveDataVersion => 1;

    public BonusRewardSettings Settings => settings;

    public ITemplate<BonusChestRewardSequenceUI> ChestRewardSequence => BonusChestRewardSequenceUI.Template;

    public int CurrentChestLevel { get; private set; }

    /// <summary>The part that this ladder's best reward is a shard of, or none.</summary>
    public ShardID CurrentBestReward { get; private set; } = ShardID.Invalid;

    public bool IsBackupBestReward => availableRewards.Count == 0;

    public BonusRewardChest GetCurrentChest() => settings.GetChest(CurrentChestLevel);

    /// <summary>Starts at the free chest, with a best reward among the candidates that the player has no shard of.</summary>
    public void StartRewardSequence()
    {
        CurrentChestLevel = 0;
        lastRolledReward = null;
        availableRewards.Clear();
        availableRewards.AddRange(settings.bestRewards.Where(id => ShardSystem.Instance.GetShardData(id) is null));
        CurrentBestReward = availableRewards.Count > 0 ? availableRewards[Rng.Range(0, availableRewards.Count)] : ShardID.Invalid;
    }

    /// <summary>The chance of the best reward in the current chest, in whole percent; 0 for a chest without one.</summary>
    public int GetCurrentChestBestRewardChance()
    {
        var entries = GetCurrentChest().rewards;
        var sum = entries.Sum(entry => entry.weight);
        var best = entries.FirstOrDefault(entry => entry.bestReward);
        return best is null || sum <= 0 ? 0 : (int)((float)best.weight / sum * 100);
    }

    /// <summary>Rolls the current chest and grants what it gives.</summary>
    public BonusReward OpenChest()
    {
        var reward = RollChest();
        if (reward.bestReward && IsBackupBestReward)
        {
            // Shown as won now, and paid at the next home opening: kept in the save until then.
            State.pendingBackupRewards.AddRange(reward.rewards);
        }
        else
        {
            foreach (var definition in reward.rewards)
                definition.GetRewards(Placements.BonusWords, Placements.BonusWords);
        }

        State.firstTimeRewardRigged = true;
        SetDirty();
        Core.SaveNow();
        lastRolledReward = reward;
        return reward;
    }

    /// <summary>The first chest that a player ever opens gives the best reward, whatever it rolled.</summary>
    public BonusReward RollChest()
    {
        var rolled = GetCurrentChest().RollReward();
        return !rolled.bestReward && State.firstTimeRewardRigged ? rolled : GetBestReward();
    }

    public BonusReward GetBestReward()
    {
        if (availableRewards.Count == 0)
        {
            CurrentBestReward = ShardID.Invalid;
            return new BonusReward { bestReward = true, rewards = [Copy(settings.bestRewardBackupSettings)] };
        }

        var best = Copy(settings.bestRewardSettings);
        best.extraData = ((int)CurrentBestReward).ToString(CultureInfo.InvariantCulture);
        return new BonusReward { bestReward = true, rewards = [best] };
    }

    /// <summary>Pays a backup best reward that was won since the last opening of the home page.</summary>
    public void GrantPendingRewards()
    {
        if (State.pendingBackupRewards.Count == 0)
            return;

        List<RewardDefinition> pending = [.. State.pendingBackupRewards];
        State.pendingBackupRewards.Clear();
        foreach (var definition in pending)
            definition.GetRewards(Placements.BonusWords, Placements.BonusWords);
        SetDirty();
        Core.SaveNow();
    }

    public bool HasChestLeft() =>
        CurrentChestLevel < settings.MaxChestLevel - 1 && lastRolledReward is not { bestReward: true };

    public void ContinueSequence() => CurrentChestLevel++;

    public void EndSequence() => CurrentChestLevel = 0;

    private static RewardDefinition Copy(RewardDefinition authored) =>
        new(authored.rewardID, authored.amount, authored.extraData);
}
