using Game.Foundation.Timekeeping;
using Game.Menus;
using Game.Outside.Adverts;
using Nolu.Ads;
using Nolu.Clock;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Missions;

/// <summary>
/// A titled block of mission rows: a sub-header or a countdown to the next refresh, the round, and at its foot the
/// claim-all and double-claim buttons or the button that starts the next round. It holds no mission logic: the owner
/// opens it with a <see cref="MissionSectionUIData"/> and hears the player through that data's callbacks. Its foot
/// closes up when no button is left to show, at once or gliding, as the owner asks.
/// </summary>
public sealed partial class MissionSectionUI : GameBehaviorUI, IOpenAdData
{
    /// <summary>How long the section takes to glide to its new height.</summary>
    public const float ResizeDuration = 1;

    private Action? onSectionRefresh;
    private Action? onSectionDue;
    private Action? onClaimSection;
    private Action<bool>? onWatchedDoubleRewardAd;
    private DateTime refreshTime;
    private bool countingDown;
    private float footHeightBefore;
    private FeedbackPlayer? resize;

    /// <summary>Raised whenever the section's height may have changed.</summary>
    public event Action? OnResizingRect;

    /// <summary>The rows, of which the first so many show the data's missions.</summary>
    public IReadOnlyList<MissionElementUI> Elements => elements;

    public MissionUnlockHeaderUI? UnlockHeader => unlockHeaderUI;

    public TextButton ClaimButton => claimButton;

    public TextButton RefreshButton => refreshButton;

    public bool IsClaimAreaShown => claimableObject.Node.ActiveSelf;

    public bool IsRefreshShown => refreshButton.Node.ActiveSelf;

    public bool IsRoundShown => roundDisplayObject.Node.ActiveSelf;

    /// <summary>Whether the section is gliding to its new height.</summary>
    public bool IsResizing => resize is { IsPlaying: true };

    public string SubHeader => subHeaderText.Shown;

    string IOpenAdData.AdPlacement => MissionElementUI.Placement;

    Vector2 IOpenAdData.ToastPosition => rvButton.Widget.Centre;

    Action IOpenAdData.OnReward => () => onWatchedDoubleRewardAd?.Invoke(true);

    Action<RewardedAdResult>? IOpenAdData.OnError => _ =>
    {
        rvButton.Refuse();
        OnAdvertMissed();
    };

    Action? IOpenAdData.OnClosedEarly => OnAdvertMissed;

    public void Open(MissionSectionUIData data)
    {
        onlineOverlay.Shown(data.showOnlineOverlay);
        StopResize();
        unlockHeaderUI?.Open();
        Node.SetActive(true);

        (onSectionRefresh, onSectionDue, onClaimSection, onWatchedDoubleRewardAd) =
            (data.OnSectionRefresh, data.OnSectionDue, data.OnClaimSection, data.OnWatchedDoubleRewardAd);

        containerText.Shown(data.haveContainerText);
        UpdateSubHeaderText(data.subHeader);

        timerObject.Shown(onSectionDue is not null);
        StopCountdown();
        if (onSectionDue is not null)
        {
            TimeService.onSecondChanged += Countdown;
            countingDown = true;
            refreshTime = data.refreshTime;
            ShowTimeLeft();
        }

        roundText.Text = Terms.MissionRound.With(data.round);
        moreMissionRoundsText.Text = Terms.MissionNextRound.With(data.round + 1);

        UpdateBottomButtons(data.haveClaimable, data.allClaimed);
        UpdateMissionElements(data.missionElements);
        if (data.canResize)
            ResizeContentRect();
    }

    public void Close()
    {
        StopResize();
        StopCountdown();
        Node.SetActive(false);
    }

    public void UpdateSubHeaderText(Wording text) => subHeaderText.Text = text;

    public void UpdateBottomButtons(bool haveClaimable, bool allClaimed)
    {
        // What a glide to the new height starts from.
        footHeightBefore = foot.Widget.Height;
        roundDisplayObject.Shown(!haveClaimable && !allClaimed && onSectionRefresh is not null);
        refreshButton.Shown(allClaimed && onSectionRefresh is not null);
        claimableObject.Shown(haveClaimable);
        rvButton.Shown(haveClaimable && onWatchedDoubleRewardAd is not null);
        rvButton.Interactable = true;
        OnResizingRect?.Invoke();
    }

    /// <exception cref="ArgumentException">There are more missions than rows.</exception>
    public void UpdateMissionElements(List<MissionElementUIData> list)
    {
        if (list.Count > elements.Length)
            throw new ArgumentException($"{list.Count} missions do not fit into {elements.Length} rows.", nameof(list));

        for (var i = 0; i < elements.Length; i++)
        {
            elements[i].Node.SetActive(i < list.Count);
            if (i >= list.Count)
                continue;

            if (!elements[i].IsInitialized)
                elements[i].Initialize();

            elements[i].Open(list[i]);
        }

        OnResizingRect?.Invoke();
    }

    /// <summary>Takes the section to its height at once: without a button to show, its foot closes up.</summary>
    public void ResizeContentRect()
    {
        StopResize();
        var anyButton = roundDisplayObject.Node.ActiveSelf || refreshButton.Node.ActiveSelf
            || claimableObject.Node.ActiveSelf;
        buttonContainerRect.Shown(anyButton);
        OnResizingRect?.Invoke();
    }

    /// <summary>
    /// Glides the section, evenly over <see cref="ResizeDuration"/>, from the height it had before its buttons last
    /// changed to the height that they now take, telling each step of the way.
    /// </summary>
    public void StartResizeContentRect()
    {
        var from = footHeightBefore;
        ResizeContentRect();
        var to = foot.Widget.Height;
        HoldFoot(from);
        resize = Animate.Number(foot, nameof(foot), () => from, HoldFoot)
            .FromTo(from, to, ResizeDuration, Ease.Linear)
            .Then(() =>
            {
                resize = null;
                ReleaseFoot();
                OnResizingRect?.Invoke();
            })
            .PlayOn(this);
    }

    public bool TryUpdateUnlockHeader() => unlockHeaderUI?.Open() ?? false;

    public void SectionReachedRefreshTime() => onSectionDue?.Invoke();

    protected override void HandleInitialize()
    {
        foreach (var element in elements)
            element.Node.SetActive(false);
        refreshDotAlert.ShowExclamation();
    }

    protected override void OnDestroyed() => StopCountdown();

    private void Countdown()
    {
        if (ShowTimeLeft() <= TimeSpan.Zero)
            SectionReachedRefreshTime();
    }

    // The time is written from the first frame, and reads no less than nothing while the new missions come.
    private TimeSpan ShowTimeLeft()
    {
        var remaining = refreshTime - CurrentTime.Local;
        UpdateSubHeaderText((remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero).ToDaysAndHoursOrHoursAndMinutes());
        return remaining;
    }

    private void StopResize()
    {
        if (resize is null)
            return;

        resize.Stop();
        resize = null;
        ReleaseFoot();
    }

    /// <summary>Holds the foot at a height, its buttons clipped to it.</summary>
    private void HoldFoot(float height)
    {
        foot.MinHeight(height).MaxHeight(height);
        OnResizingRect?.Invoke();
    }

    /// <summary>Lets the foot take the height of its buttons again.</summary>
    private void ReleaseFoot() => foot.MinHeight(0).MaxHeight(float.PositiveInfinity);

    private void StopCountdown()
    {
        if (countingDown)
            TimeService.onSecondChanged -= Countdown;
        countingDown = false;
    }

    private void OnPressClaim() => onClaimSection?.Invoke();

    private void OnPressRefresh() => onSectionRefresh?.Invoke();

    private void OnPressDouble()
    {
        rvButton.Shown(false);
        GameAdUtility.OpenAd(this);
    }

    private void OnAdvertMissed()
    {
        rvButton.Shown(true);
        onWatchedDoubleRewardAd?.Invoke(false);
    }
}
