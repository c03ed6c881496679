/*
 * Shows the current multiplier and the progress to the next one, and opens the explanation when
 * clicked. Initialize comes first, then Open for each showing, which takes the balance as the
 * meter's starting point. While enabled, the bar listens for claimed prestige and hands it to the
 * meter; disabling it ends both.
 */
using Game.Menus;
using Game.Runs.Scoring;
using Nolu.Currency;

namespace Game.Screens.Run.Scoring;

/// <summary>The multiplier, and the prestige gathered towards its next step. A click explains them.</summary>
public sealed partial class ScoreMultiplierBarUI : GameBehaviorUI
{
    public event Action? OnClickOnBar;

    private static ScoreSystem Scores => ScoreSystem.Instance;

    private static PrestigeCurrency Prestige => CurrencyService.Instance.Prestige;

    /// <summary>Starts from the balance as it is now. Call it whenever the bar's page opens.</summary>
    public void Open()
    {
        marker.Hidden();
        // Both counts start equal, so the meter waits until a particle lands; only their
        // difference matters to it.
        displayPrestige = particleReachedPrestige = Prestige.CurrentValue;
        prestigeToGain = 0;
        targetRequirement = Scores.GetNextMultiplierRequirement();
        widgetUI.ResetVisual();
        RefreshUI();
    }

    public void RefreshUI()
    {
        widgetUI.RefreshMeter();
        SetFill(Scores.GetProgressToNextMultiplier());
        if (Scores.MaxedScoreMultiplierReached())
            fillText.Text = Terms.Max;
        else
            ShowCount(Prestige.CurrentValue, Scores.GetNextMultiplierRequirement());
    }

    public void ShowNewMaxMultiplier() => widgetUI.PlayNewRankFeedback();

    protected override void HandleInitialize()
    {
        widgetUI.Initialize();
        RefreshVisibility();
    }

    protected override void OnEnabled() => PrestigeCurrency.OnPrestigeRewardClaimed += OnPrestigeRewardClaimed;

    /// <summary>
    /// The event is static, so without this the bar would stay referenced and go on answering
    /// claims while disabled.
    /// </summary>
    protected override void OnDisabled()
    {
        PrestigeCurrency.OnPrestigeRewardClaimed -= OnPrestigeRewardClaimed;
        StopMeter();
    }

    // What is transparent cannot be clicked.
    private void RefreshVisibility() => Widget.Alpha = ScoreSystem.UseScoreMultiplier ? 1 : 0;

    private void OnClick()
    {
        Scores.ShowMultiplierUnlockPopup();
        OnClickOnBar?.Invoke();
    }

    private void ShowCount(int prestige, int price) => fillText.Text = Terms.PrestigeOfPrice.With(prestige, price);

    private void SetFill(float share)
    {
        fillBar.Value = share;
        // The light is clamped to the bar's ends, so a share of 1.2 puts it at 1, halfway up the
        // bar.
        marker.At(MathX.Clamp01(share), 0.5f);
    }
}
