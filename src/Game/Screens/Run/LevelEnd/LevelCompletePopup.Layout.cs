/*
 * Builds the result dialog from the finished mode's result and the saved state of its level. The
 * constructor chooses between two forms: a repeat shows the best time, a first completion shows
 * the reward. It keeps the stars, the particle socket and the currency counter for Open, which
 * animates the stars and, on a first completion, sends gems out from the socket.
 */
using Game.Foundation.Save;
using Game.Foundation.Timekeeping;
using Game.Menus.Bars;
using Game.Runs.Levels;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.LevelEnd;

public sealed partial class LevelCompletePopup
{
    private const float FigureSize = 52;

    private readonly CompletionStarContainerUI stars;
    private readonly Label particleSocket;
    private readonly CurrencyTopBarUI currencyUI;

    private LevelCompletePopup(LevelMode finished)
    {
        mode = finished;
        var (level, time) = (mode.CurrentLevelData, mode.Result);
        // Falls back to this run's time when no state is saved, so time <= best holds and the
        // stars are animated.
        var best = GameDataHandler.Instance.GetGameModeLevelState(mode.LevelName)?.bestTime ?? time;
        // An equal time has to count: the mode has saved the result by now, so a record of 30
        // seconds is compared with its own 30.
        var isNewBest = mode.DidCompleteBefore && time <= best;
        (Wording caption, particleSocket) = mode.DidCompleteBefore
            ? (Terms.Best, Figure(Format(best)).Colored(Palette.Action))
            : (Terms.LevelReward, Figure($"+{mode.CategoryData.reward} <sprite=0>").Colored(Palette.Gem));

        var newBest = Kit.Badge(Terms.LevelNewBest, Palette.Action, TypeStyles.Smallest)
            .Floating().At(0.75f, 1).Offset(0, Space.Tiny).Shown(isNewBest);
        Content = Kit.Dialog(
            Kit.Column(Space.Tiny / 2,
                Kit.Heading(Terms.LevelNumber.With(level.Number)),
                Kit.Caption(Terms.LevelCompleted)),
            stars = new CompletionStarContainerUI(level, time, best, Gameplay.ActiveTheme),
            Kit.Stats((Terms.LevelTime, Figure(Format(time))), (caption, particleSocket)).With(newBest),
            WaysOn(),
            Kit.QuietButton(Terms.BackToLevels, OnPressClose));
        // Stays hidden on a repeat; Open shows it only when there is a reward to count up.
        this.With(currencyUI = new CurrencyTopBarUI().Hidden());

        if (isNewBest)
            new FeedbackPlayer(this, Motions.Pulse(newBest)) { Loops = true }.Play();
    }

    private static Label Figure(string text) => Kit.Number(text, FigureSize);

    private static string Format(float seconds) =>
        TimeFormatterUI.SecondsToLocalizedText(seconds, TimeFormatterStyle.FullMilliseconds);

    // With no level to go on to, trying again is the main action.
    private Column WaysOn()
    {
        var canGoOn = !Gameplay.IsNextTimedLevelLocked();
        // With the next level locked, its button gets no action, cannot be pressed and carries a
        // lock.
        var next = canGoOn ? Kit.PrimaryButton(Terms.NextLevel, OnPressNextLevel) : Kit.Button(Terms.NextLevel);
        var retry = canGoOn ? Kit.Button(Terms.Retry, OnPressRetry) : Kit.PrimaryButton(Terms.Retry, OnPressRetry);
        next.Interactable = canGoOn;
        return Kit.Buttons(next.WithIcon(canGoOn ? Icons.Play : Icons.Lock), retry.WithIcon(Icons.Retry));
    }
}
