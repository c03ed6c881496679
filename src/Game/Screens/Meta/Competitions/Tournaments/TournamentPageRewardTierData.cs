namespace Game.Screens.Meta.Competitions.Tournaments;

/// <summary>
/// One reward bracket of a tournament as its page shows it. <see cref="rankRange"/> holds the bracket's bounds as
/// counts of places: the places after the first <c>x</c> up to and including place <c>y</c>.
/// </summary>
public struct TournamentPageRewardTierData
{
    public int gem;

    public int league;

    public (int x, int y) rankRange;

    /// <summary>The player's place lies outside the bracket.</summary>
    public bool darken;

    /// <summary>The ranks the bracket pays, 1 the top, as the tier prints them.</summary>
    public readonly (int First, int Last) Ranks => (rankRange.x + 1, rankRange.y);
}

/// <summary>What the banner of a tournament's page shows.</summary>
public sealed record TournamentPageBannerData(
    DateTime endTime, string tournamentName, TournamentPageRewardTierData[] rewardTiersData, bool ended);
