/*
 * Runs a level's clock above the next time worth beating. Each time it is enabled in a level, it
 * reads the star limits and the saved state and picks the target. Each frame it then takes the
 * run's time less the mode's reduction for flips, colours it by whether the target can still be
 * beaten, and formats it. The star icon follows the theme separately, through an event held from
 * initialising to destruction.
 */
using Game.Foundation.Theming;
using Game.Foundation.Timekeeping;
using Game.Menus;
using Game.Runs;
using Game.Runs.Levels;
using Game.Screens.Run.Levels;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Counters;

/// <summary>A level's running time, over the time that would earn the next star or beat the record.</summary>
public sealed class LevelTimerUI : GameBehaviorUI
{
    private const float TimeSize = 64;
    private const float SecondsPerMinute = 60;

    // Digits of one width keep their places as they run.
    private const string RunningFormat = "00.000";

    private readonly Row starIconContainer;
    private readonly Label textStarCount;
    private readonly Label textStarTimer;
    private readonly Label textCurrentTimer;
    private readonly Image starIcon;
    /// <summary>
    /// Infinity until a level sets a target, so that any time counts as being under it.
    /// </summary>
    private float targetTime = float.PositiveInfinity;

    public LevelTimerUI() => this.With(new Column(0,
        textCurrentTimer = Kit.Number(size: TimeSize),
        new Row(Space.Small,
            starIconContainer = new Row(Space.Tiny / 2,
                textStarCount = Kit.Number(),
                starIcon = Kit.Icon(Icons.Star, Palette.Action, Space.Large)),
            textStarTimer = Kit.Lead().Colored(Palette.Quiet))));

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <param name="starTime">The limits for three stars and for two.</param>
    /// <param name="state">Null for a level that has never been finished.</param>
    public void SetTimeToBeatText(IReadOnlyList<float> starTime, LevelModeState? state)
    {
        // A level without a record counts as infinitely slow and so aims at the easier limit. With
        // limits of 30 and 45, a best of 50 aims at 45, a best of 40 aims at 30 for the most
        // stars, and a best of 28 aims at itself.
        var best = state?.bestTime ?? float.PositiveInfinity;
        (targetTime, var stars) = best < starTime[0] ? (best, 0)
            : best < starTime[1] ? (starTime[0], LevelData.MostStars)
            : (starTime[1], LevelData.MostStars - 1);

        starIconContainer.Shown(stars > 0);
        textStarCount.SetNumber(stars);
        // Zero stars means that the target is the player's own record, so it is labelled as the
        // best time and not with a star.
        textStarTimer.Text = stars > 0 ? Format(targetTime) : $"{Terms.Best}: {Format(targetTime)}";
    }

    protected override void HandleInitialize()
    {
        Gameplay.OnChangedTheme += OnChangedTheme;
        // The event tells only of later changes, so the current theme is applied here once.
        OnChangedTheme(Gameplay.ActiveTheme, animate: false);
    }

    protected override void OnEnabled()
    {
        // Read again at each enabling, so that a record set since then becomes the new target.
        if (Gameplay.CurrentGameMode is LevelMode { CurrentLevelData: var level })
            SetTimeToBeatText(level.starTime, Gameplay.GameDataHandler.GetGameModeLevelState(level.PrefabName));
    }

    protected override void OnUpdate()
    {
        var run = RunStatsTracker.RunStats;
        // A reduction larger than the time run so far would go negative, so it stops at 0: 4
        // seconds less 5 show as 0.
        var time = MathF.Max(0, run.time - Gameplay.CurrentGameMode.GetTimeReduction(run.flips));
        // Reaching the target exactly already turns the colour, as a time must be under it.
        textCurrentTimer.Color = time < targetTime ? Palette.Text : Palette.Alert;
        // The fixed format has no minutes, so from 60 seconds on the localised one takes over.
        if (time < SecondsPerMinute)
            textCurrentTimer.SetNumber(time, RunningFormat);
        else
            textCurrentTimer.Text = Format(time);
    }

    protected override void OnDestroyed() => Gameplay.OnChangedTheme -= OnChangedTheme;

    private static string Format(float seconds) =>
        TimeFormatterUI.SecondsToLocalizedText(seconds, TimeFormatterStyle.FullMilliseconds);

    private void OnChangedTheme(Theme theme, bool animate) => starIcon.Lit(theme);
}
