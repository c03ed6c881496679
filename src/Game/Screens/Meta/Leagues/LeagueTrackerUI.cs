using Game.Collections.Prizes;
using Game.Events.Leagues;
using Game.Foundation.Particles;
using Game.Goals.MetaFeatures;
using Game.Menus;
using Game.Menus.Pages;
using Nolu.Currency;
using Nolu.Lifecycle;

namespace Game.Screens.Meta.Leagues;

/// <summary>
/// The trophy widget: the current league, the bar towards the next and the trophies held. While trophies fly into
/// it, it shows the count as it was and catches up one trophy at a time. A temporary tracker slides in for one
/// payout and out again once the last trophy has landed.
/// </summary>
public sealed partial class LeagueTrackerUI : GameBehaviorUI
{
    private const float TrophySpeed = 900;

    private static readonly Vector2 OnScreen = new(0, Space.TopBar);
    private static readonly Vector2 OffScreen = new(0, -Height);

    private bool isClickable = true;
    private LeagueCurrency? followed;
    private Routine? slideOutRoutine;

    /// <summary>The tracker that trophies fly to; none when no tracker is on screen.</summary>
    public static LeagueTrackerUI? SpawnedInstance { get; set; }

    public ParticleSeekCurved? SpawnedParticle { get; private set; }

    /// <summary>Made by the service for one payout, and gone after it.</summary>
    public bool IsTemporaryTracker { get; private set; }

    /// <summary>Trophies still in flight.</summary>
    public int Spawned { get; private set; }

    public float animationDuration { get; init; } = 1;

    public float slideOutDelay { get; init; } = 0.5f;

    public int CurrentLeagueAmount => LeagueService.LeagueCurrency.CurrentValue;

    public string CountShown => leagueCurrencyText.Shown;

    public float FillShown => fillbar.Value;

    public bool ShowsLocked => lockedOverlay.Node.ActiveSelf;

    private static LeagueService Leagues => LeagueService.Instance;

    /// <summary>A tracker that slides in under the holder, for one payout.</summary>
    public static LeagueTrackerUI CreateTemporary(Node holder)
    {
        var tracker = new LeagueTrackerUI { IsTemporaryTracker = true }.Floating().Top().CentreX();
        holder.AddChild(tracker);
        tracker.Initialize(clickable: false, listenToChange: false);
        tracker.DoSlideIn();
        return tracker;
    }

    public void Initialize(bool clickable, bool listenToChange)
    {
        isClickable = clickable;
        if (listenToChange && followed is null)
        {
            followed = LeagueService.LeagueCurrency;
            followed.OnChangeCallback += OnLeagueAmountChanged;
        }

        Initialize();
    }

    /// <summary>Shows whether leagues are open, and redraws; the home page calls it as it opens.</summary>
    public void RefreshUI()
    {
        HandleLeagueFeatureAvailability();
        OnLeagueAmountChanged();
    }

    public void HandleLeagueFeatureAvailability()
    {
        var unlocked = MetaFeature.IsFeatureUnlocked(MetaFeatureType.Leagues);
        fillBarHolder.Shown(unlocked);
        lockedOverlay.Shown(!unlocked);
        lockedOverlayText.Text = MetaFeature.LockedText(MetaFeatureType.Leagues);
    }

    public void OnLeagueAmountChanged() => Redraw();

    public void OnClick()
    {
        if (MetaFeature.IsFeatureUnlocked(MetaFeatureType.Leagues))
            Leagues.ShowLeaguePopup(LeaguePageID.Leaderboard);
        else
            UI.GoToPage(PageID.Seasons);
    }

    /// <summary>Runs on the core, so that it is not cut short with the tracker.</summary>
    public void DoSlideIn() =>
        ((Component?)CoreBehaviour.Instance ?? this).StartRoutine(DoMoveRoutine(new LeagueTrackerAnimationData(0, OffScreen, OnScreen, null)));

    public void DoSlideOut()
    {
        slideOutRoutine?.Stop();
        slideOutRoutine = StartRoutine(DoMoveRoutine(new LeagueTrackerAnimationData(slideOutDelay, OnScreen, OffScreen, () =>
        {
            if (SpawnedInstance == this)
                SpawnedInstance = null;
            Node.Destroy();
        })));
    }

    /// <summary>Flies trophies from a point of the holder into this tracker; the count shown waits for each.</summary>
    public void SpawnParticle(int amount, Vector2 start, Node holder)
    {
        slideOutRoutine?.Stop();
        slideOutRoutine = null;
        Spawned += amount;
        Redraw();
        var burst = SeekingBurst.Spawn(Leagues.Settings.leagueParticle, holder, start, leagueIcon.Node, amount, TrophySpeed);
        SpawnedParticle = burst;
        var left = amount;
        burst.OnParticleReached += () =>
        {
            left--;
            OnParticleReached();
        };

        // A burst that is over counts all of its trophies as landed.
        burst.OnActiveParticleCountChanged += () =>
        {
            for (; burst.System.Count == 0 && left > 0; left--)
                OnParticleReached();
        };
    }

    public void OnParticleReached()
    {
        if (Spawned <= 0)
            return;

        Spawned--;
        Redraw();
        if (Spawned <= 0 && IsTemporaryTracker)
            DoSlideOut();
    }

    protected override void HandleInitialize()
    {
        button.Interactable = isClickable;
        HandleLeagueFeatureAvailability();
        Redraw();
    }

    protected override void OnDisabled()
    {
        if (IsTemporaryTracker)
        {
            slideOutRoutine?.Stop();
            Node.Destroy();
        }
        else if (SpawnedInstance == this)
        {
            SpawnedInstance = null;
        }

        Spawned = 0;
    }

    protected override void OnDestroyed()
    {
        if (SpawnedInstance == this)
            SpawnedInstance = null;
        followed?.OnChangeCallback -= OnLeagueAmountChanged;
    }

    private void Redraw()
    {
        if (!LeagueService.HasInstance || !Leagues.IsInitialized)
            return;

        var league = Leagues.Settings.GetLeague(CurrentLeagueAmount - Spawned).league;
        fillbar.Value = Leagues.GetPercentageProgressToNextLeague(Spawned);
        leagueCurrencyText.Text = $"<sprite=6>{CurrentLeagueAmount - Spawned}";
        leagueIcon.Sprite = league.leagueIcon;
        leagueName.Text = league.leagueName;
        leagueCategoryText.Text = league.leagueCategoryText;
        leagueCategoryText.Color = league.textCategoryColor;
    }

    private IEnumerator<Wait> DoMoveRoutine(LeagueTrackerAnimationData data)
    {
        yield return Wait.Seconds(data.Delay);
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / animationDuration;
            Widget.AnchoredPosition = Vector2.Lerp(data.Start, data.End, MathX.Clamp01(t));
            yield return Wait.Frame;
        }

        data.Callback?.Invoke();
    }
}

/// <summary>One slide of a tracker: after a delay, from one place to another, then the callback.</summary>
public readonly record struct LeagueTrackerAnimationData(float Delay, Vector2 Start, Vector2 End, Action? Callback);
