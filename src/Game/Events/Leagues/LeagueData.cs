using System.ComponentModel.DataAnnotations;
using Game.Collections.Shards;
using Game.Foundation.Maths;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Events.Leagues;

/// <summary>One league of the ladder as authored: its look, where it ends, and how its simulated board is drawn.</summary>
public sealed class LeagueData
{
    public Color bannerColor = Color.White;

    /// <summary>The player's banner, the borders and the colour of the league's name.</summary>
    public Color playerBannerColor = Color.White;

    public Color textCategoryColor = Color.White;

    public required Sprite leagueIcon;

    /// <summary>The short label beside the icon, such as "II".</summary>
    public required string leagueCategoryText;

    public required string analyticsName;

    public LeagueDimension leagueDimension;

    public required Term leagueName;

    public required Term leagueNameShort;

    /// <summary>The share of riders, in percent, that reach this league.</summary>
    [Range(0, 100)]
    public float distribution = 100;

    /// <summary>The trophies at which the player leaves this league: it holds the counts below.</summary>
    public int requirement = 1;

    /// <summary>The places of the league's board.</summary>
    [Range(1, 100_000)]
    public int playersToBeat = 100;

    /// <summary>From a place, 0 the bottom and 1 the top, to a share of the league's span of trophies.</summary>
    public required Curve distributionCurve;

    [Range(0, 1)]
    public float chanceOfDefaultName;

    /// <summary>The multipliers of generated riders, by place.</summary>
    public required MinMaxCurve scoreMultiplierCurve;

    /// <summary>The shards that may drop once this league is reached.</summary>
    public List<ShardID> cosmeticsUnlockedOnReach = [];
}

/// <summary>A league and its place in the ladder, 0 the lowest.</summary>
public sealed record LeagueEntryInfo(LeagueData league, int index);
