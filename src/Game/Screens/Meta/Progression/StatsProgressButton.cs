using Game.Collections.Garage;
using Game.Foundation.Behaviours;
using Game.Runs.Statistics;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// A statistic that counts up to its new value, after showing by how much it has grown: a collection after an unlock
/// roll. A value that grew while the page was closed counts up when the page opens again.
/// </summary>
public sealed class StatsProgressButton : StatsTextComponent, IHookEvents
{
    private const float TextChangeDelay = 1.25f;

    private readonly Label improvementText;
    private readonly FeedbackPlayer changeFeedback;
    private readonly FeedbackPlayer resetFeedback;
    private float previousStat = -1;
    private Routine? countUp;
    private PooledAudioSource? tickerAudio;

    public StatsProgressButton(StatsValueData data) : base(data)
    {
        improvementText = Kit.Text(TypeStyles.Caption).Colored(Palette.Gem).Floating().At(1, 1)
            .Offset(-Space.Large, -Space.Tiny).Hidden();
        this.With(improvementText.IgnorePointer());
        changeFeedback = new FeedbackPlayer(this,
            Motion.Activate(improvementText).Then(Motions.PopIn(improvementText)).Then(Motions.Punch(StatsText)));
        resetFeedback = new FeedbackPlayer(this, Motion.Activate(improvementText, false));
    }

    /// <summary>The value last shown; below 0 before the first.</summary>
    public float PreviousStat => previousStat;

    public bool IsCounting => countUp is { IsRunning: true };

    public void HookListeners() => VehicleService.Instance.OnUnlockRollDone += OnUnlockRollDone;

    public void UnhookListeners()
    {
        if (VehicleService.HasInstance)
            VehicleService.Instance.OnUnlockRollDone -= OnUnlockRollDone;
    }

    public override void UpdateStats()
    {
        resetFeedback.Play();
        var value = GetStatValue();
        if (previousStat < 0)
            Show(value);
        else if (value > previousStat)
        {
            // The figure moves on only as the count shows it, so that a count cut short, as when the page closes,
            // goes on from where it stopped the next time the widget shows.
            countUp?.Stop();
            countUp = StartRoutine(CountUp(previousStat, value));
        }
    }

    public override void ResetAnimation()
    {
        SetText(previousStat);
        StopAllRoutines();
        StopTicker();
        resetFeedback.Play();
    }

    public void OnUnlockRollDone()
    {
        if (IsActiveAndEnabled)
            UpdateStats();
    }

    protected override void OnStart()
    {
        base.OnStart();
        HookListeners();
    }

    protected override void OnDisabled() => StopTicker();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UnhookListeners();
    }

    private IEnumerator<Wait> CountUp(float start, float end)
    {
        yield return Wait.While(() => Game.Menus.Pages.UI.Instance.IsAnimating);
        yield return Wait.While(() => resetFeedback.IsPlaying);
        improvementText.SetText(
            "+" + Terms.Percent.Format(StatsValueUtils.Round((end - start) * 100, 2).ToString("F2", Localizer.Culture)));
        changeFeedback.Play();
        yield return Wait.Seconds(TextChangeDelay);

        StopTicker();
        tickerAudio = AudioSampleID.UI_Ticker.PlayLooping();
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta;
            Show(progress < 1 ? start + (progress * (end - start)) : end);
            yield return Wait.Frame;
        }

        StopTicker();
        resetFeedback.Play();
    }

    private void Show(float value)
    {
        SetText(value);
        previousStat = value;
    }

    private void StopTicker()
    {
        tickerAudio?.StopLooping();
        tickerAudio = null;
    }
}
