using Game.Events.Leagues;
using Game.Foundation.Profiles;
using Game.Runs.Scoring;
using Nolu.Currency;
using Skarvo.Platform.Localization;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>
/// A save at its longest: a name of as many letters as may be typed, each as wide as a letter gets, and records and
/// balances of six digits. Every shot is drawn on such a save too, so that the text check sees what they take up.
/// </summary>
internal static class Longest
{
    public const int Figure = 999_999;

    /// <summary>The language of the shots whose games, launched from now on, get the longest save.</summary>
    public static Language? DrawnIn
    {
        get;
        set
        {
            field = value;
            HeadlessGame.PrepareEveryFirstLaunch = value is null ? null : Fill;
        }
    }

    public static bool IsOn => DrawnIn is not null;

    /// <summary>As wide as a name gets, and in German as high too.</summary>
    public static string Name
    {
        get
        {
            var letters = DrawnIn == Language.German ? "WÄÖÜ" : "W";
            var length = PlayerProfileSystem.Instance.Settings.maxCharacterCount;
            return string.Concat(Enumerable.Repeat(letters, length))[..length];
        }
    }

    /// <summary>A score that a shot sets itself, made six digits long while the longest texts are drawn.</summary>
    /// <returns>
    /// While they are, 999 and the typical score's last three digits, which leaves room for what the shot adds to it.
    /// </returns>
    public static int Six(int typical) => IsOn ? 999_000 + (typical % 1000) : typical;

    private static void Fill()
    {
        PlayerProfileSystem.Instance.TryUpdateProfileName(Name);

        var scores = ScoreSystem.Instance;
        foreach (var book in (IScoreData[])[scores.NormalScoreData, scores.MultipliedScoreData])
            (book.HighScore, book.TodayBestScore, book.PreviousScore) = (Figure, Figure, Figure);

        var wallet = CurrencyService.Instance;
        BaseTrackingIntCurrency[] balances = [wallet.Medium, wallet.EventTickets, wallet.League, wallet.Season];
        foreach (var balance in balances)
            balance.CurrentValue = Figure;

        // So many trophies are no promotion to greet over every shot.
        var leagues = LeagueService.Instance;
        leagues.State.lastSeenLeague = leagues.GetPlayerCurrentLeague().index;
    }
}
