using System.ComponentModel.DataAnnotations;
using Game.Collections.Shards;
using Skarvo.Platform.Particles;

namespace Game.Events.Leagues;

/// <summary>The authored side of the <see cref="LeagueService"/>: the ladder of leagues, lowest first.</summary>
public sealed class LeagueSettings
{
    /// <summary>Generated multipliers are rounded to multiples of this.</summary>
    public float scoreMultiplierPrecision = 0.2f;

    [MinLength(1)]
    public required List<LeagueData> leagues;

    /// <summary>What bursts from the badge of a new league as the celebration reveals it.</summary>
    public required ParticleSettings upgradeParticle;

    /// <summary>The trophies that fly into the tracker.</summary>
    public required ParticleSettings leagueParticle;

    /// <summary>The first league whose requirement is above the trophies; the last league beyond all of them.</summary>
    public LeagueEntryInfo GetLeague(int currentLeagueCurrency)
    {
        for (var index = 0; index < leagues.Count; index++)
        {
            if (leagues[index].requirement > currentLeagueCurrency)
                return new LeagueEntryInfo(leagues[index], index);
        }

        return new LeagueEntryInfo(leagues[^1], leagues.Count - 1);
    }

    /// <summary>The shards of every league above that of the trophies, in ladder order.</summary>
    public List<ShardID> GetLockedCosmeticsForLeague(int currentLeagueCurrency) =>
        [.. leagues.Skip(GetLeague(currentLeagueCurrency).index + 1).SelectMany(league => league.cosmeticsUnlockedOnReach)];

    public LeagueData? GetLeagueDataWithShard(ShardID id) =>
        leagues.Find(league => league.cosmeticsUnlockedOnReach.Contains(id));

    /// <summary>The places of all leagues below the index.</summary>
    public int GetSumPlayerCountToLeague(int leagueIndex) =>
        leagues.Take(Math.Clamp(leagueIndex, 0, leagues.Count)).Sum(league => league.playersToBeat);

    /// <summary>The trophies at which the league at the index begins: the requirement below it, 0 for the lowest.</summary>
    public int GetPreviousRequirement(int leagueIndex) => leagueIndex <= 0 ? 0 : leagues[leagueIndex - 1].requirement;

    /// <summary>
    /// The trophies of a place of the league, 0 the bottom and 1 the top: the top stays one below the next league.
    /// </summary>
    public int GetPoints(int leagueIndex, float place)
    {
        var league = leagues[leagueIndex];
        var previous = GetPreviousRequirement(leagueIndex);
        var points = MathF.Floor(previous + MathX.Clamp01(league.distributionCurve.Evaluate(place)) * (league.requirement - 1 - previous));
        return float.IsFinite(points) ? (int)points : int.MinValue;
    }

    /// <summary>
    /// The first row of a board of the given size around the trophies: the player's place among the league's, less
    /// half the board, kept within the league's places.
    /// </summary>
    public int GetMinMaxRanking(int trophies, int count)
    {
        var (league, index) = GetLeague(trophies);
        var places = league.playersToBeat;
        var step = 1f / places;
        var place = 0f;
        while (place < 1 && GetPoints(index, place) <= trophies)
            place += step;

        var position = (int)(MathX.Clamp01(place) * places);
        var half = (count + 1) / 2;
        return Math.Max(0, position + half > places ? places - count : position - half);
    }
}
