using Game.Collections.Prizes.Tracks;
using Game.Runs.Statistics;
using Nolu.Rewards;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Goals.Achievements;

/// <summary>
/// An achievement: its progress is the highest value that its statistic has reached, and each step is claimed by hand.
/// It is known by its placement text, which every achievement must have to itself.
/// </summary>
public sealed class AchievementTrack : GameRewardTrack, IAchievementTrack
{
    public required Term titleUI;
    public required Term descriptionUI;
    public StatsValueType tracking;
    public AchievementCategory category;
    public int sortOrder;

    public override RewardTrackID UniqueID => new(placementOverride ?? "");

    public override string Title => titleUI.Text;

    public Term TitleUI => titleUI;

    public Term DescriptionUI => descriptionUI;

    public string Description => descriptionUI.Text;

    public StatsValueType Tracking => tracking;

    public AchievementCategory Category => category;

    public int SortOrder => sortOrder;

    public float StatsValue => StatsValueUtils.GetStatsValue(tracking);

    public uint StatTotal => AchievementHelpers.ToUInt(StatsValue);

    public bool HasUnclaimedStep => UnclaimedSteps.Any();

    public Step? FirstUnclaimedStep => UnclaimedSteps.FirstOrDefault();

    public int UnclaimedCount => UnclaimedSteps.Count();

    public RewardTrack Track => this;

    // The progress follows a statistic, which a ride moves every few metres and which goes into the save with the
    // run's end. A save at each metre would encode the whole game a few times a second while riding; a rank reached,
    // which the player is told of, is saved at once.
    protected override bool IsEveryProgressSaved => false;

    public override void Initialize(RewardTracks tracks)
    {
        progressionType = ProgressionType.HighScore;
        for (var i = 0; i < steps.Length; i++)
            steps[i].index = (uint)i;
        base.Initialize(tracks);
    }

    public bool HandleProgress() => HandleProgress(StatTotal);

    /// <returns>Whether a step was newly reached.</returns>
    public override bool HandleProgress(uint value)
    {
        if (value == 0)
            return false;

        var lastReached = PreviousStepIndex;
        base.HandleProgress(value);
        if (PreviousStepIndex == lastReached)
            return false;

        for (var step = lastReached + 1; step <= PreviousStepIndex; step++)
            AchievementsAnalytics.LogDesignRankReached(UniqueID.UniqueName, step);
        return true;
    }

    public override bool ClaimReward(Step step)
    {
        if (!base.ClaimReward(step))
            return false;

        AchievementsAnalytics.LogDesignRewardClaimed(UniqueID.UniqueName, (int)step.index);
        return true;
    }

    /// <summary>
    /// Counts the first steps as claimed without granting anything. A step so claimed that was the next to reach is
    /// passed, so that the track goes on from the one after it.
    /// </summary>
    public void MarkStepsAsClaimed(int count)
    {
        for (var index = 0; index < Math.Min(count, steps.Length); index++)
        {
            if (!State.ClaimReward(steps[index]) || NextStepIndex != index)
                continue;

            if (index + 1 < steps.Length)
                SetNextStep(index + 1, steps[index + 1]);
            else
                SetFullyUnlocked();
        }

        OnStateChange();
    }

    /// <summary>Those with a step to claim first, then by category, then by their order in it.</summary>
    public int CompareTo(IAchievementTrack? other)
    {
        if (other is null)
            return -1;

        if (HasUnclaimedStep != other.HasUnclaimedStep)
            return HasUnclaimedStep ? -1 : 1;

        var byCategory = category.CompareTo(other.Category);
        return byCategory != 0 ? byCategory : sortOrder.CompareTo(other.SortOrder);
    }
}
