using Nolu.Rewards;

namespace Game.Events.Seasons;

/// <summary>The free and the premium track of the seasons, which the reward tracks keep the states of.</summary>
public sealed record SeasonTracks(SeasonRewardTrack Free, SeasonRewardTrack Premium)
{
    public IEnumerable<RewardTrack> All => [Free, Premium];

    public static SeasonTracks Create() => new(
        new SeasonRewardTrack { name = "SeasonFree", placementOverride = "SeasonFreeTrack" },
        new SeasonRewardTrack { name = "SeasonPremium", placementOverride = "SeasonPremiumTrack" });
}
