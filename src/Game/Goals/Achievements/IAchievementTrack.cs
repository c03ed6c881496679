using Game.Runs.Statistics;
using Nolu.Rewards;
using Skarvo.Platform.Localization;

namespace Game.Goals.Achievements;

/// <summary>A ranked reward track over one player statistic, as the screens see it.</summary>
public interface IAchievementTrack : IComparable<IAchievementTrack>
{
    Term TitleUI { get; }

    Term DescriptionUI { get; }

    StatsValueType Tracking { get; }

    AchievementCategory Category { get; }

    int SortOrder { get; }

    /// <summary>The tracked statistic now, rounded down.</summary>
    uint StatTotal { get; }

    bool HasUnclaimedStep { get; }

    /// <summary>The lowest reached step that is not claimed yet; none when there is no such step.</summary>
    RewardTrack.Step? FirstUnclaimedStep { get; }

    int UnclaimedCount { get; }

    /// <summary>The track itself, for its steps, progress and claims.</summary>
    RewardTrack Track { get; }

    RewardTrackID UniqueID { get; }
}
