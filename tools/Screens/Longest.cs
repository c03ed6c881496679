using Game.Foundation.Profiles;
using Game.Runs.Scoring;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>
/// A save at its longest: a name of as many letters as may be typed, each as wide as a letter gets, and records and
/// balances of six digits. Every shot is drawn on such a save too, so that the text check sees what they take up.
/// </summary>
internal static class Longest
{
    public const int Figure = 999_999;

    /// <summary>Whether the games launched from now on get the longest save.</summary>
    public static bool IsOn
    {
        get;
        set
        {
            field = value;
            HeadlessGame.PrepareEveryFirstLaunch = value ? Fill : null;
        }
    }

    public static string Name => new('W', PlayerProfileSystem.Instance.Settings.maxCharacterCount);

    /// <summary>A score that a shot sets itself, made six digits long while the longest texts are drawn.</summary>
    /// <returns>While they are, the typical score's last three digits after 999, which leaves room for what the shot
    /// adds to it.</returns>
    public static int Six(int typical) => IsOn ? 999_000 + (typical % 1000) : typical;

    private static void Fill()
    {
        PlayerProfileSystem.Instance.TryUpdateProfileName(Name);

        var scores = ScoreSystem.Instance;
        foreach (var book in (IScoreData[])[scores.NormalScoreData, scores.MultipliedScoreData])
            (book.HighScore, book.TodayBestScore, book.PreviousScore) = (Figure, Figure, Figure);

        var wallet = CurrencyService.Instance;
        foreach (var balance in (BaseTrackingIntCurrency[])[wallet.Medium, wallet.EventTickets, wallet.League, wallet.Season])
            balance.CurrentValue = Figure;
    }
}
