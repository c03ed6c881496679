using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Menus;
using Nolu.Lifecycle;
using Skarvo.Platform.Particles;

namespace Game.Screens.Meta.Competitions.HeadToHead;

/// <summary>
/// The head-to-head win streak as a small icon: coloured by the streak's threshold, with the streak's number. It
/// shows only while a head-to-head runs and the game is online, grows with a burst when competition rewards were
/// paid, and flashes red when a revive screen warns that the streak is about to go.
/// </summary>
public sealed partial class HeadToHeadCompetitionStreakIconUI : GameBehaviorUI
{
    public const string BurstPath = "art/effects/streak-burst.yaml";

    private Routine? scaleUp;
    private CompetitionSystem? followed;

    /// <summary>Raised whenever the icon may have been shown or hidden.</summary>
    public event Action? OnVisibilityChanged;

    /// <summary>Whether the icon is on screen.</summary>
    public bool IsVisible => iconHolder.ActiveSelf;

    /// <summary>The plain play-button image that the icon stands in for, hidden while a head-to-head runs.</summary>
    public Node? PlayButtonImage { get; set; }

    /// <summary>Whether the flame burns when the streak is 0.</summary>
    public bool StopAnimatorOnNoStreak { get; set; } = true;

    /// <summary>Seconds of the scale-up.</summary>
    public float ScaleDuration { get; set; } = 1;

    /// <summary>The weight of <see cref="ScaleCurve"/> in the scale-up.</summary>
    public float ScaleFactor { get; set; } = 1.5f;

    /// <summary>Extra scale over the scale-up, from 0 to 1.</summary>
    public Curve ScaleCurve { get; set; } = Curve.Through((0, 0), (0.25f, 0.4f), (1, 0));

    /// <summary>The entry of the first threshold at or above the saved streak; the last beyond them all.</summary>
    public static CompetitionIconProgressionData GetCompetitionIconProgressionData(HeadToHeadCompetitionAsset competition)
    {
        var entries = competition.competitionIconProgressionDatas;
        var streak = competition.CurrentScore;
        var choice = entries[0];
        foreach (var entry in entries)
        {
            if (choice.streakThreshold < streak && entry.streakThreshold >= streak)
                choice = entry;
        }

        return entries[^1].streakThreshold < streak ? entries[^1] : choice;
    }

    public void SetStreakState() => SetStateWithOnlineCheck(CompetitionSystem.IsOnlineCheck());

    public void SetStateWithOnlineCheck(bool isOnline)
    {
        var competition = CompetitionSystem.HasInstance
            ? CompetitionSystem.Instance.GetActiveCompetitionOfType<HeadToHeadCompetitionAsset>(CompetitionType.Competition)
            : null;
        if (competition is null)
        {
            iconHolder.SetActive(false);
            OnVisibilityChanged?.Invoke();
            return;
        }

        PlayButtonImage?.SetActive(false);
        iconHolder.SetActive(isOnline);
        if (isOnline)
            UpdateProgressionState(competition, -1);
        OnVisibilityChanged?.Invoke();
    }

    /// <param name="overrideStreakValue">A streak to show in place of the saved one, above 0; the colours keep to the saved one.</param>
    public void UpdateProgressionState(HeadToHeadCompetitionAsset competition, int overrideStreakValue)
    {
        var streak = overrideStreakValue > 0 ? overrideStreakValue : competition.CurrentScore;
        var entry = GetCompetitionIconProgressionData(competition);
        (outerImage.Color, innerImage.Color) = (entry.outerColor, entry.innerColor);
        streakText.SetNumber(streak, "0");
        var burns = !StopAnimatorOnNoStreak || streak > 0;
        flame.Node.SetActive(burns);
        if (!burns)
            flameAnimator.Stop();
        else if (!flameAnimator.IsPlaying)
            flameAnimator.Play();
    }

    /// <summary>Whether the flame is lit and flickering.</summary>
    public bool IsBurning => flame.Node.ActiveSelf && flameAnimator.IsPlaying;

    /// <summary>Where the flame is on the canvas now, as it flickers.</summary>
    public Rect FlameRect => flame.Widget.CanvasRect;

    /// <summary>The burst of the swell.</summary>
    public ParticleSystem ExplosionParticle => explosionParticle.System;

    /// <summary>The red flash of a streak about to be lost.</summary>
    public void TriggerIncentiveFeedbacks() => redFlashFeedback.Play();

    /// <summary>A burst and a swell that runs on by itself when the page changes.</summary>
    public void DoScaleUp()
    {
        explosionParticle.System.Clear();
        explosionParticle.System.Play();
        scaleUp?.Stop();
        if (CoreBehaviour.Instance is { } core)
            scaleUp = core.StartRoutine(ScaleUp());
    }

    public void ToggleActive(bool active) => iconHolder.SetActive(active);

    protected override void HandleInitialize()
    {
        if (!CompetitionSystem.HasInstance)
            return;

        Unfollow();
        followed = CompetitionSystem.Instance;
        followed.OnCompetitionsUpdated += SetStreakState;
        followed.OnCompetitionActivated += SetStreakState;
        SetStreakState();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        explosionParticle.System.Stop();
        explosionParticle.System.Clear();
        iconHolder.LocalScale = Vector2.One;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        scaleUp?.Stop();
        Unfollow();
    }

    private void Unfollow()
    {
        if (followed is null)
            return;

        followed.OnCompetitionsUpdated -= SetStreakState;
        followed.OnCompetitionActivated -= SetStreakState;
        followed = null;
    }

    private IEnumerator<Wait> ScaleUp()
    {
        for (var t = 0f; t < 1; t += Time.Delta / ScaleDuration)
        {
            iconHolder.LocalScale = new Vector2(1 + ScaleCurve.Evaluate(t) * ScaleFactor);
            yield return Wait.Frame;
        }

        iconHolder.LocalScale = Vector2.One;
        scaleUp = null;
    }
}
