using Game.Foundation.Save;
using Game.Runs.Scoring;
using SkarvoAnalytics;
using static SkarvoAnalytics.GameAnalyticsPlatform;

namespace Game.Events.Leagues;

/// <summary>Reports the leagues that the player reaches, and the trophies won and where.</summary>
public static class LeagueAnalytics
{
    private const int MaxLoginDays = 365;
    private const int FineBucketTop = 50;
    private const int BucketTop = 1000;

    /// <param name="leagueName">The key of the league's name; every "league" in it is left out.</param>
    public static void LogLeagueReached(string leagueName, int loginDays)
    {
        var id = "Leagues:Reached:" + leagueName.Replace("league", "", StringComparison.Ordinal);
        var statistics = GameDataHandler.Instance;
        SendDesignEvent(id + ":High:" + ScoreBucket(statistics.HighScore));
        SendDesignEvent(id + ":Average:" + ScoreBucket((int)MathF.Floor(statistics.AverageScore)));
        SendDesignEvent($"{id}:Multiplier:{ScoreSystem.Instance.GetScoreMultiplier()}");
        SendDesignEvent(id + ":LoginDays:" + Math.Min(loginDays, MaxLoginDays));
    }

    public static void SetLeagueDimension(LeagueDimension leagueDimension) =>
        CustomDimensionHandler.SetLeagueDimension(leagueDimension);

    public static void TrophiesEarned(string source, string league, int amount) =>
        SendDesignEvent($"TrophiesGained:{source}:{league}", amount);

    /// <summary>"0000" for no score, five-wide buckets to 50, ten-wide to 1000, and "1000+" above.</summary>
    public static string ScoreBucket(int score)
    {
        if (score <= 0)
            return "0000";
        if (score > BucketTop)
            return "1000+";

        var width = score <= FineBucketTop ? 5 : 10;
        var first = (score - 1) / width * width + 1;
        return $"{first:D4}-{first + width - 1:D4}";
    }
}
