using Game.Collections.Prizes.Tracks;
using Game.Menus;
using Game.Menus.Helpers;
using Game.SpecialEvents;
using Nolu.Rewards;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// An event's reward track as a strip that scrolls sideways: an item for each step along a bar, a marker with the
/// points reached, and the looping reward at the end, which pays again and again once the track is complete. Its
/// animation walks the marker from the points last shown to those reached, and claims each step on the way; a drag
/// of the strip cuts it short and claims the rest at once. A claim is on disk before the next one.
/// </summary>
public sealed partial class EventRewardTrackProgressUI : GameBehaviorUI
{
    private readonly List<EventRewardTrackItemData> items = [];
    private readonly List<EventRewardTrackItemData> itemsHighlighted = [];
    private Routine? progressRoutine;
    private float barWidth;
    private float stripWidth;

    public GameRewardTrack? RewardTrack { get; private set; }

    public ISpecialEvent? ViewEvent { get; private set; }

    public IReadOnlyList<EventRewardTrackItemData> Items => items;

    public LoopingRewardUI? LoopingRewardUI { get; private set; }

    public EventRewardTrackTrackerUI Tracker => tracker;

    public bool IsAnimating => completedFeedback.IsPlaying || progressRoutine is { IsRunning: true };

    /// <summary>The track is complete and the player has seen all of it.</summary>
    public bool CompletedAndSeenRewardTrack => RewardTrack is { IsFullyUnlocked: true, HasUnseenProgress: false };

    /// <summary>Where points fly to as they are added: the looping reward once the track is done, else the marker.</summary>
    public Component GetParticleTarget =>
        CompletedAndSeenRewardTrack && LoopingRewardUI is { } looping ? looping : tracker;

    /// <summary>The share of the bar filled, and that which an advert's bonus would fill.</summary>
    public (float Fill, float Preview) Fills => (fillerMask.FillAmount, rvFiller.FillAmount);

    public bool ShowsCompleted => completedCanvasGroup.Node.ActiveSelf && completedCanvasGroup.Widget.Alpha > 0;

    private static bool IsShowingUnlockRoll =>
        Collections.Garage.VehicleService.Instance.IsRolling
        || (Menus.Popups.PopupController.HasInstance
            && Menus.Popups.PopupController.Instance.IsPopupOpen(typeof(Screens.Meta.CardPacks.CardPackOpeningPopupUI)));

    /// <summary>Fades the strip's ends into what is now behind it, as a strip over a gradient needs.</summary>
    public void FadeInto(Color behind) => scrollView.FadeEnds(behind, FadeLength);

    /// <summary>Shows the event's track; <paramref name="progressToGain"/> is what is about to be animated.</summary>
    public void Open(ISpecialEvent? specialEvent, int progressToGain)
    {
        ViewEvent = specialEvent;
        if (specialEvent is null)
            return;

        tracker.AssignMode(specialEvent.EventType);
        if (!ReferenceEquals(RewardTrack, specialEvent.RewardTrack))
        {
            RewardTrack = specialEvent.RewardTrack;
            GenerateRewardTrack();
        }

        var track = RewardTrack!;
        var progress = track.ProgressSeen;
        var incomplete = progress < track.MaxProgression;
        if (LoopingRewardUI is { } looping)
        {
            looping.Refresh(track.IsFullyUnlocked);
            looping.SetBarOffset(progressToGain);
            looping.Node.SetActive(!(hideLoopingRewardBeforeCompletion && incomplete));
        }

        if (!incomplete)
            progress = track.MaxProgression;
        completedCanvasGroup.Alpha(incomplete ? 0 : 1);
        foreach (var item in items)
            item.SetState(progress);

        IScrollToAnimationItem? focus = FindTargetByValue(track.ProgressSeen);
        if (CompletedAndSeenRewardTrack && LoopingRewardUI is { } end)
            focus = end;
        if (focus is not null)
            scrollControl.Initialize(items, focus);

        SetTrackerPosition(progress);
        if (!track.HasSeenRewardTrack)
        {
            track.HasSeenRewardTrack = true;
            foreach (var item in items)
                Motions.PopIn(item.View).PlayOn(this);
        }

        var hide = !incomplete && hideRewardTrackAfterCompletion;
        trackBar.Shown(!hide);
        completedCanvasGroup.Shown(!hide);
    }

    public void EnableRVFillbar()
    {
        tracker.SetRVTheme();
        rvFiller.Shown(true);
    }

    public void DisableRVFillbar()
    {
        tracker.SetBasicTheme();
        rvFiller.Hidden();
        LoopingRewardUI?.DisableRVBar();
    }

    public void DisableLoopingRewardDivider() => LoopingRewardUI?.DisableDivider();

    /// <summary>Highlights the steps between the points last shown and those an advert would bring.</summary>
    public void HighlightPotentialRewards(int addition)
    {
        if (RewardTrack is not { } track)
            return;

        var (from, to) = (track.ProgressSeen, track.CurrentProgress + (uint)Math.Max(0, addition));
        foreach (var item in items)
        {
            if (item.Required < from || item.Required > to)
                continue;

            item.HighlightPotentialReward();
            itemsHighlighted.Add(item);
        }
    }

    public void RemovePotentialRewards()
    {
        foreach (var item in itemsHighlighted)
            item.RemoveHighlight();
    }

    /// <summary>Previews on the bar, the marker and the looping reward what an advert's bonus would add.</summary>
    public void AdjustRVTrackerProgress(int addition)
    {
        if (RewardTrack is not { } track)
            return;

        var progress = track.CurrentProgress + (float)addition;
        var position = CalculateTrackerPosition(progress);
        rvFiller.FillAmount = BarShare(position);
        tracker.SetScore((int)progress);
        PlaceTracker(position);
        LoopingRewardUI?.SetRVBar(addition);
    }

    /// <summary>
    /// Where the marker points for the points: between the last step reached and the next, or between the bar's start
    /// and the first step for fewer points than that step needs.
    /// </summary>
    public float CalculateTrackerPosition(float progress)
    {
        var (x0, r0, x1, r1) = (NoPointsAt, 0f, barWidth, (RewardTrack?.MaxProgression ?? 0) + 1f);
        foreach (var item in items)
        {
            if (item.Required <= progress)
            {
                (x0, r0) = (item.PositionX, item.Required);
                continue;
            }

            (x1, r1) = (item.PositionX, item.Required);
            break;
        }

        return x0 + ((x1 - x0) * (r1 == r0 ? 0 : Math.Clamp((progress - r0) / (r1 - r0), 0, 1)));
    }

    protected override void HandleInitialize() => tracker.Initialize();

    protected override void OnDisabled()
    {
        // A page that closes mid-way hands out the rest at once: what the screen had begun to give is kept.
        if (progressRoutine is { IsRunning: true })
            ClaimRemaining();
    }

    private void SetTrackerPosition(float progress)
    {
        tracker.SetScore((int)progress);
        var position = CalculateTrackerPosition(progress);
        PlaceTracker(position);
        // The fill reaches the pointer, which stands a little into the bar even for no points.
        fillerMask.FillAmount = progress > 0 ? BarShare(position) : 0;
    }

    private void PlaceTracker(float position) => tracker.SetPosition(MathF.Min(position, barWidth), 0, stripWidth);

    private float BarShare(float position) => barWidth <= 0 ? 0 : Math.Clamp(position / barWidth, 0, 1);

    /// <summary>The last item that the value reaches, scanning from the first; the first when none does.</summary>
    private EventRewardTrackItemData? FindTargetByValue(float value)
    {
        EventRewardTrackItemData? target = items.Count > 0 ? items[0] : null;
        for (var i = 1; i < items.Count && items[i].Required <= value; i++)
            target = items[i];
        return target;
    }

    private EventRewardTrackItemData? ItemOf(RewardTrack.Step step) =>
        RewardTrack is { } track ? items.Find(item => item.StepIndex == track.GetStepIndex(step)) : null;
}
