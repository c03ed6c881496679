using Game.Events.Seasons;
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.Rewards;

namespace Game.Goals.Missions;

/// <summary>
/// Pays a claimed mission. Mission rewards fill the season's free track; once that is full, each unit of a reward is
/// worth a number of gems instead.
/// </summary>
internal static class MissionRewards
{
    /// <summary>Whether the season's free track has nothing left to unlock.</summary>
    public static bool IsSeasonFreeTrackFull =>
        SeasonService.HasInstance && SeasonService.Instance.freeRewardTrack.IsFullyUnlocked;

    public static void Pay(RewardDefinition? reward, bool doubleReward)
    {
        if (reward is null || !reward.IsValid())
            return;

        var missions = MissionSystem.Instance;
        if (IsSeasonFreeTrackFull)
        {
            var gems = reward.amount * (doubleReward ? 2 : 1) * missions.Settings.seasonTokenToCurrencyConversion;
            CurrencyService.Instance.Medium.Gain(gems, Placements.Overflow, Placements.MissionSection);
            missions.SetMissionRewardConverted(true);
            return;
        }

        missions.SetMissionRewardConverted(false);
        reward.GetRewards(Placements.MissionSection, Placements.MissionSection);
        if (doubleReward)
            reward.GetRewards(Placements.RV, Placements.MissionSection);
    }
}
