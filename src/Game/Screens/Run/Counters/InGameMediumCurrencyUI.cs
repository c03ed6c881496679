/*
 * Shows the credited gems of the current run beside a multiplier badge. Initialising subscribes to
 * the statistics and to the mode start, then reads both values once to catch up. From there, gem
 * changes rewrite the number from the run's statistics, and multiplier changes colour and reveal
 * the badge. A new mode hides the badge again.
 */
using Game.Menus;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Counters;

/// <summary>The gems that the run will pay, and the multiplier that a revive has put on them.</summary>
public class InGameMediumCurrencyUI : GameBehaviorUI
{
    private const float GemShare = 1.2f;
    private const float GapShare = 0.3f;
    private const float BadgeShare = 0.7f;
    private const float LineShare = 2.05f;

    private readonly FeedbackPlayer gainFeedback;
    private readonly FeedbackPlayer multiplierFeedback;

    public InGameMediumCurrencyUI(float fontSize = 36)
    {
        var gem = Kit.Icon(Icons.Gem, Color.White, fontSize * GemShare);
        // A small font would shrink the badge's text too far, so it is held at the smallest type
        // size.
        MultiplierBadge = Kit.Badge("", Palette.Gem, MathF.Max(TypeStyles.Smallest, fontSize * BadgeShare)).Hidden();
        CounterText = Kit.Number("0", fontSize);
        this.With(new Row(fontSize * GapShare, CounterText, gem, MultiplierBadge).Height(fontSize * LineShare));
        gainFeedback = new FeedbackPlayer(this, Motions.Punch(CounterText).With(Motions.Punch(gem, 1.35f)));
        multiplierFeedback = new FeedbackPlayer(this, Motions.PopIn(MultiplierBadge));
    }

    public Label CounterText { get; }

    public Badge MultiplierBadge { get; }

    protected static RunStats RunStats => RunStatsTracker.RunStats;

    protected override void HandleInitialize()
    {
        RunStatsTracker.OnMediumCurrencyChanged += OnGemsChanged;
        RunStatsTracker.OnMediumCurrencyMultiplierChanged += OnMultiplierChanged;
        GameplayController.Instance.OnModeStarted += OnModeStarted;
        CounterText.SetNumber(RunStats.MediumCurrencyCredited);
        OnMultiplierChanged(RunStats.mediumCurrencyMultiplier);
    }

    protected override void OnDestroyed()
    {
        // These events are static and outlive the component; a handler left on them would keep the
        // destroyed counter referenced and called.
        RunStatsTracker.OnMediumCurrencyChanged -= OnGemsChanged;
        RunStatsTracker.OnMediumCurrencyMultiplierChanged -= OnMultiplierChanged;
        GameplayController.Instance.OnModeStarted -= OnModeStarted;
    }

    private void OnGemsChanged(int collected)
    {
        CounterText.SetNumber(RunStats.MediumCurrencyCredited);
        // The number is rewritten on each change, but only a gain is celebrated with a punch.
        if (collected > 0)
            gainFeedback.Play();
    }

    private void OnMultiplierChanged(int multiplier)
    {
        // A multiplier of 1 changes nothing, so it gets no badge. This return does not hide a
        // badge already shown; that is left to OnModeStarted.
        if (multiplier < 2)
            return;

        // The rung that was reached, and not the last offer: one that brought a booster has no colour.
        var rung = RunStats.revivesUsed - RunStats.boosterRevivesUsed - 1;
        // Rungs count from zero without the booster revives: 3 revives, 1 of them with a booster,
        // give rung 1.
        MultiplierBadge.Color = ReviveController.Instance.Settings.GetClampedSettings(rung).uiColor;
        MultiplierBadge.Shown(true).Label.SetNumber(multiplier, prefix: "×");
        multiplierFeedback.Play();
    }

    private void OnModeStarted(BaseMode mode) => MultiplierBadge.Hide();
}
