using Nolu.Rewards;
using Nolu.SaveSystem;

namespace Game.Goals.BonusWords;

/// <summary>What the chests keep between launches.</summary>
public sealed class BonusRewardManagerSavedata : WexaSaveData
{
    /// <summary>Set by the first chest ever opened, which always gives the best reward.</summary>
    public bool firstTimeRewardRigged;

    /// <summary>A backup best reward that was shown as won and is paid at the next opening of the home page.</summary>
    public List<RewardDefinition> pendingBackupRewards = [];
}
