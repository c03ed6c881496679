using Game.Foundation.Timekeeping;
using Game.Menus;
using Game.Outside.Adverts;
using Nolu.Ads;
using Nolu.Clock;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Missions;

/// <summary>
/// A titled block of mission rows: a sub-header or a countdown to the next refresh, the round, and at its foot the
/// claim-all and double-claim buttons or the button that starts the next round. It holds no mission logic: the owner
/// opens it with a <see cref="MissionSectionUIData"/> and hears the player through that data's callbacks.
/// </summary>
public sealed partial class MissionSectionUI : GameBehaviorUI, IOpenAdData
{

    private Action? onSectionRefresh;
    private Action? onSectionDue;
    private Action? onClaimSection;
    private Action<bool>? onWatchedDoubleRewardAd;
    private DateTime refreshTime;
    private bool countingDown;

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
        StopCountdown();
        Node.SetActive(false);
    }

    public void UpdateSubHeaderText(Wording text) => subHeaderText.Text = text;

    public void UpdateBottomButtons(bool haveClaimable, bool allClaimed)
    {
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

    /// <summary>Without a button to show, the foot of the section closes up.</summary>
    public void ResizeContentRect()
    {
        var anyButton = roundDisplayObject.Node.ActiveSelf || refreshButton.Node.ActiveSelf
            || claimableObject.Node.ActiveSelf;
        buttonContainerRect.Shown(anyButton);
        OnResizingRect?.Invoke();
    }

    public void StartResizeContentRect() => ResizeContentRect();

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
