/*
 * Keeps a multiplier label, and a meter where there is one, in step with the score system.
 * Initialising hooks the listeners and draws the first values; after that RefreshMeter reads them
 * anew, while UpdateMultiplierText lets a caller show a value of its own. The feedback methods
 * only animate, and the listeners are released when the widget is destroyed.
 */
using Game.Foundation.Behaviours;
using Game.Menus;
using Game.Runs.Scoring;
using Skarvo.Platform.Localization;

namespace Game.Screens.Run.Scoring;

/// <summary>The score multiplier while it is in use, as a <see cref="Badge"/> or as a <see cref="Tile"/>.</summary>
public sealed partial class ScoreMultiplierWidgetUI : GameBehaviorUI, IHookEvents
{
    /// <summary>
    /// Remembered so that a change of language can format the same number again, even one that a
    /// caller supplied.
    /// </summary>
    private float shownMultiplier;

    public event Action? OnClickCallback;

    /// <summary>Whether it shows the top of the table instead of the player's multiplier.</summary>
    public bool UseLastMultiplierIndex { get; set; }

    public bool NewMultiplierFeedbackIsPlaying => newMultiplierFeedback.IsPlaying;

    private static ScoreSystem Scores => ScoreSystem.Instance;

    public void HookListeners()
    {
        // Unhooking first keeps one subscription however often this is called; removing a handler
        // that is not there does nothing.
        UnhookListeners();
        Scores.OnScoreMultiplierFeatureUpdated += Node.SetActive;
        Localizer.Changed += OnLanguageChanged;
    }

    public void UnhookListeners()
    {
        Localizer.Changed -= OnLanguageChanged;
        // Teardown may come when the score system has no instance, and then there is no event to
        // leave.
        if (ScoreSystem.HasInstance)
            Scores.OnScoreMultiplierFeatureUpdated -= Node.SetActive;
    }

    public void RefreshMeter()
    {
        UpdateMultiplierText(UseLastMultiplierIndex ? Scores.GetLastMultiplier() : Scores.GetHighestScoreMultiplier());
        // On a badge the meter is null, and then the progress is not even asked for.
        meter?.Value = Scores.GetProgressToNextMultiplier();
        // This can switch the node off, so a caller that wants the widget visible regardless has
        // to show it afterwards.
        Node.SetActive(ScoreSystem.ShowScoreMultiplierWidget);
    }

    public void UpdateMultiplierText(float multiplier)
    {
        shownMultiplier = multiplier;
        multiplierText.Text = Scores.GetFormattedText(multiplier);
    }

    public void PlayNewRankFeedback() => newMultiplierFeedback.Play();

    /// <summary>Strikes the multiplier out.</summary>
    public void PlayDisableFeedback() => showDisableFeedback.Play();

    public void ResetVisual() => StopAt(scale: 1);

    /// <summary>Out of sight until <see cref="PlayAppearFeedback"/>.</summary>
    public void HideMultiplier() => StopAt(scale: 0);

    /// <summary>
    /// Does nothing while the multiplier is not in use, so a widget hidden by HideMultiplier then
    /// stays at scale 0.
    /// </summary>
    public void PlayAppearFeedback()
    {
        if (ScoreSystem.UseScoreMultiplier)
            appearFeedback.Play();
    }

    public void PlayDisappearFeedback()
    {
        if (ScoreSystem.UseScoreMultiplier)
            disappearFeedback.Play();
    }

    protected override void HandleInitialize()
    {
        HookListeners();
        RefreshMeter();
    }

    protected override void OnDestroyed() => UnhookListeners();

    private void OnLanguageChanged() => UpdateMultiplierText(shownMultiplier);

    /// <summary>
    /// The feedbacks are stopped before the scale is set, or a running one could overwrite it. The
    /// glow is cleared as well, because a flash cut short would leave it partly lit. The strike is
    /// not touched.
    /// </summary>
    private void StopAt(float scale)
    {
        newMultiplierFeedback.Stop();
        appearFeedback.Stop();
        disappearFeedback.Stop();
        button.Node.LocalScale = new Vector2(scale);
        pieGlow.Alpha(0);
    }
}
