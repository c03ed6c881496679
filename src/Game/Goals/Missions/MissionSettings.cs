using System.ComponentModel.DataAnnotations;

namespace Game.Goals.Missions;

/// <summary>The authored side of the <see cref="MissionSystem"/>: the definitions, the sets of each category and the starter rounds.</summary>
public sealed class MissionSettings
{
    public MissionCollection missions = [];
    public List<MissionTypeIcons> missionIcons = [];

    /// <summary>The types that a reroll may draw from.</summary>
    public List<MissionType> refreshMissionTypes = [MissionType.Gameplay, MissionType.Meta];

    [Range(1, 10)]
    public int dailyMissions = 3;

    public List<MissionSet> dailyMissionSets = [];

    [Range(1, 10)]
    public int weeklyMissions = 1;

    public List<MissionSet> weeklyMissionSets = [];

    /// <summary>The day whose local midnight ends the weekly missions.</summary>
    public DayOfWeek weeklyResetDay = DayOfWeek.Sunday;

    [Range(1, 10)]
    public int seasonalMissions = 5;

    public List<MissionSet> seasonalMissionSets = [];

    /// <summary>Days of the first seasonal window of a season; the second runs to the season's end.</summary>
    [Range(1, 60)]
    public int seasonRefreshInterval = 14;

    /// <summary>Raising it completes the current starter round of players who are still in the starter rounds.</summary>
    public int starterMissionVersion = 1;

    /// <summary>The starter rounds, in order.</summary>
    public List<StarterMissionList> starterMisisonList = [];

    /// <summary>Gems for each unit of a mission's reward while the season's free track is full.</summary>
    [Range(0, 1000)]
    public int seasonTokenToCurrencyConversion = 10;

    public IEnumerable<MissionDataAsset> GetDailyMissions() => missions.Where(mission => mission.IsDaily);

    public IEnumerable<MissionDataAsset> GetWeeklyMissions() => missions.Where(mission => mission.IsWeekly);

    public IEnumerable<MissionDataAsset> GetSeasonalMissions() => missions.Where(mission => mission.IsSeasonal);

    /// <exception cref="ArgumentOutOfRangeException">The category is not Daily, Weekly or Seasonal.</exception>
    public List<MissionDataAsset> GetMissionsWithType(MissionCategory category, MissionType type) => category switch
    {
        MissionCategory.Daily => [.. GetDailyMissions().Where(mission => mission.missionType == type)],
        MissionCategory.Weekly => [.. GetWeeklyMissions().Where(mission => mission.missionType == type)],
        MissionCategory.Seasonal => [.. GetSeasonalMissions().Where(mission => mission.missionType == type)],
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <inheritdoc cref="GetMissionsWithType"/>
    public List<MissionSet> GetMissionSets(MissionCategory category) => category switch
    {
        MissionCategory.Daily => dailyMissionSets,
        MissionCategory.Weekly => weeklyMissionSets,
        MissionCategory.Seasonal => seasonalMissionSets,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    public Skarvo.Platform.Drawing.Sprite? GetMissionIcon(MissionType type) =>
        missionIcons.Find(entry => entry.type == type)?.icon;

    public List<MissionType> RefreshMissionTypes => refreshMissionTypes;

    /// <summary>The definitions of a starter round in slot order; ids that name none are left out.</summary>
    public List<MissionDataAsset> GetStarterMissions(int round) =>
        round >= 0 && round < starterMisisonList.Count
            ? [.. starterMisisonList[round].missions.Select(missions.Get).OfType<MissionDataAsset>()]
            : [];

    public StarterMissionList? GetStarterRound(int round) =>
        round >= 0 && round < starterMisisonList.Count ? starterMisisonList[round] : null;
}
