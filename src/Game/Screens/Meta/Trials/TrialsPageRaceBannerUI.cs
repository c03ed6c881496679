using Game.Collections.Prizes;
using Game.Foundation.Settings;
using Game.Foundation.Timekeeping;
using Game.Goals.MetaFeatures;
using Game.Menus.Pages;
using Game.Screens.Meta.SpecialEvents;
using Game.SpecialEvents;
using Nolu.Clock;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Trials;

/// <summary>
/// The way into the special event of one kind: the race or elimination that the calendar runs, or the pursuit beside
/// it. It shows the event's reward track and the time left, and opens the events page for that event. An event that
/// has ended by the time of the press is replaced, and the banners are shown again once the next exists. While no
/// event of its kind runs, the banner says so, and shows neither track nor timer.
/// </summary>
public sealed partial class TrialsPageRaceBannerUI : TrialsPageBannerUI
{
    private readonly bool lookForPursuitEvent;
    private bool listensToSeconds;
    private bool waitsForEvents;

    /// <param name="lookForPursuitEvent">Whether the banner shows the pursuit, rather than the calendar's event.</param>
    public TrialsPageRaceBannerUI(bool lookForPursuitEvent)
        : this(lookForPursuitEvent, new Parts())
    {
    }

    public ISpecialEvent? CurrentSelectedEvent => lookForPursuitEvent ? Service.PursuitEvent : Service.NonPursuitEvent;

    public EventRewardTrackProgressUI RewardTrack => eventRewardTrackProgress;

    public bool ShowsTimer => eventTimerHolder.Node.ActiveSelf;

    public string TimeShown => eventTimeText.Shown;

    public bool ListensToSeconds => listensToSeconds;

    /// <summary>The picture at the banner's head.</summary>
    public Sprite? Picture => bannerImage.Sprite;

    /// <summary>The kind of event that the banner's picture shows, if any.</summary>
    public SpecialEventType ArtShown =>
        stuntRace.Node.ActiveSelf ? SpecialEventType.Race
        : eliminationRace.Node.ActiveSelf ? SpecialEventType.Elimination
        : pursuit.Node.ActiveSelf ? SpecialEventType.Pursuit
        : SpecialEventType.Invalid;

    protected override MetaFeatureType Feature => MetaFeatureType.Races;

    protected override bool IsNew => CurrentSelectedEvent is { HasSeenEvent: false };

    protected override Wording TrialName => CurrentSelectedEvent?.Title
        ?? (lookForPursuitEvent ? Terms.EventKindPursuit : Terms.EventKindRace);

    protected override Wording TrialDescription => CurrentSelectedEvent?.Description ?? Terms.EventNoneRunning;

    private static SpecialEventService Service => SpecialEventService.Instance;

    private Sprite? KindArt
    {
        get
        {
            var settings = Service.Settings;
            return lookForPursuitEvent
                ? settings.pursuit.bannerImage
                : settings.races.Select(entry => entry.bannerImage)
                    .Concat(settings.eliminations.Select(entry => entry.bannerImage)).FirstOrDefault();
        }
    }

    public override void Open()
    {
        base.Open();
        TrialDescriptionText.Shown(IsUnlocked);
        var shown = CurrentSelectedEvent;
        // Locked or between events, the banner still shows its kind's picture, never the bare placeholder.
        if ((shown?.BaseSettings.bannerImage ?? KindArt) is { } art)
            bannerImage.Sprite = art;
        if (!IsUnlocked || shown is null)
        {
            GoButton.Shown(GoButton.Node.ActiveSelf && shown is not null);
            HideEventParts();
            return;
        }

        var isRace = shown.EventType == SpecialEventType.Race;
        stuntRace.Shown(isRace && !lookForPursuitEvent);
        eliminationRace.Shown(!isRace && !lookForPursuitEvent);
        pursuit.Shown(lookForPursuitEvent);
        crownImage.Color = FeatureSet.ChristmasModeEnabled ? ChristmasCrown : DefaultCrown;
        ShowNewReward();

        eventRewardTrackProgress.Node.SetActive(true);
        if (!eventRewardTrackProgress.IsInitialized)
            eventRewardTrackProgress.Initialize();
        eventRewardTrackProgress.Open(shown, 0);
        eventRewardTrackProgress.DisableLoopingRewardDivider();
        eventTimerHolder.Node.SetActive(Service.CompletedFTUEEvent);
        if (Service.CompletedFTUEEvent)
        {
            UpdateTime();
            if (!listensToSeconds)
                TimeService.onSecondChanged += UpdateTime;
            listensToSeconds = true;
        }
    }

    public override void Close()
    {
        HideEventParts();
        if (listensToSeconds)
            TimeService.onSecondChanged -= UpdateTime;
        listensToSeconds = false;
    }

    public void UpdateTime()
    {
        if (CurrentSelectedEvent is not { } shown)
            return;

        var left = shown.EndDate - CurrentTime.Local;
        eventTimeText.Text = Terms.EventEndsIn.With(left < TimeSpan.Zero ? NoTime : left.ToLocalizedText());
    }

    protected override void OnClickNewBanner()
    {
        if (CurrentSelectedEvent is { } shown)
            Service.MarkEventAsSeen(shown.EventType);
    }

    protected override void OnClickGo()
    {
        if (CurrentSelectedEvent is not { } shown)
            return;

        if (CurrentTime.Local > shown.EndDate)
        {
            if (!waitsForEvents)
                Service.OnNewEventsCreated += OnEventsCreated;
            waitsForEvents = true;
            Service.UpdateState();
            return;
        }

        Service.SetLastOpenedEventUIType(shown);
        base.OnClickGo();
    }

    private void OnEventsCreated()
    {
        Service.OnNewEventsCreated -= OnEventsCreated;
        waitsForEvents = false;
        UI.Instance.GetPage<TrialsPageUI>()?.Refresh();
    }

    private void HideEventParts()
    {
        eventTimerHolder.Node.SetActive(false);
        eventRewardTrackProgress.Node.SetActive(false);
        stuntRace.Hidden();
        eliminationRace.Hidden();
        pursuit.Shown(lookForPursuitEvent);
    }

    private void ShowNewReward()
    {
        var reward = SpecialEventServiceSettings.Instance.rewardForNewEvent;
        newRewardIcon.Sprite = reward.IsTicketReward() ? Icons.Ticket : Icons.Gem;
        newRewardAmount.SetNumber(reward.amount, "N0");
    }
}
