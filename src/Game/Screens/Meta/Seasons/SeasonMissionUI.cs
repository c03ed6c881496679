using Game.Events.Seasons;
using Game.Foundation.Timekeeping;
using Game.Menus;
using Game.Menus.Overlays;

namespace Game.Screens.Meta.Seasons;

/// <summary>
/// The season under way: its banner on top, then two tabs, the season's missions and the ladder of its rewards. Each
/// tab's button carries a dot with what waits there. After the season's end only the rewards stay open.
/// </summary>
public sealed partial class SeasonMissionUI : GameBehaviorUI
{
    public enum TabName
    {
        None = 0,
        Missions = 1,
        Rewards = 2,
    }

    /// <summary>Raised whenever the counts on the tabs may have changed.</summary>
    public event Action? OnNotificationCountUpdated;

    public TabName ActiveTab { get; private set; }

    public SeasonBannerUI? BannerUI { get; private set; }

    public SeasonRewardTabUI RewardTab => rewardTabUI;

    public bool IsOnlineOnlyOverlayShown => onlineOnlyOverlay.Node.ActiveSelf;

    // TODO(missions): add the missions tab's count, MissionTabUI.Notifications
    public int MissionNotifications => 0;

    public int Notifications => MissionNotifications + rewardTabUI.Notifications;

    private static SeasonService Seasons => SeasonService.Instance;

    public void Open(SeasonPageDataContext? context)
    {
        SetOnlineOnlyOverlay(!TimeService.RequestTimeIsConfidentAndInternetReachable());
        CreateBannerUI();
        rewardTabUI.OnClaimedReward += UpdateNotificationAmount;
        Seasons.FreeRewardTrack.OnProgressUpdated += OnFreeProgressUpdated;
        // TODO(missions): refresh the counts on each claim of the missions tab, MissionTabUI.OnMissionClaimed
        BannerUI!.Open();
        UpdateNotificationAmount();
        Node.SetActive(true);
        if (context is { openRewardTab: true })
            OpenRewardTab();
        else
            OpenMissionTab();
    }

    public void Close()
    {
        BannerUI?.Close();
        BannerUI?.Node.Destroy();
        BannerUI = null;
        ActiveTab = TabName.None;
        rewardTabUI.OnClaimedReward -= UpdateNotificationAmount;
        if (SeasonService.HasInstance)
            Seasons.FreeRewardTrack.OnProgressUpdated -= OnFreeProgressUpdated;
        // TODO(missions): close the missions tab, MissionTabUI.Close
        missionTabSlot.Node.SetActive(false);
        rewardTabUI.Close();
        Node.SetActive(false);
    }

    public void UpdateNotificationAmount()
    {
        ShowCount(missionDotAlert, MissionNotifications);
        ShowCount(rewardDotAlert, rewardTabUI.Notifications);
        OnNotificationCountUpdated?.Invoke();
    }

    public void OpenRewardTab()
    {
        if (ActiveTab == TabName.Rewards)
            return;

        ActiveTab = TabName.Rewards;
        rewardTabUI.Open();
        missionTabSlot.Node.SetActive(false);
        missionTab.Selected(false);
        rewardTab.Selected(true);
    }

    public void OpenMissionTab()
    {
        if (ActiveTab == TabName.Missions)
            return;

        ActiveTab = TabName.Missions;
        missionTab.Selected(true);
        rewardTab.Selected(false);
        rewardTabUI.Close();

        // TODO(missions): open the missions tab while the season runs, MissionTabUI.Open
        missionTabSlot.Node.SetActive(!Seasons.HasActiveSeasonEnded);
    }

    public void SetOnlineOnlyOverlay(bool active) => onlineOnlyOverlay.Node.SetActive(active);

    /// <summary>The banner in the look of the season under way, at the top of the tabs.</summary>
    public void CreateBannerUI()
    {
        BannerUI?.Node.Destroy();
        BannerUI = new SeasonBannerUI(Seasons.GetActiveSeasonPopupSet());
        tabsContainer.Node.AddChild(BannerUI.Node);
        BannerUI.Node.MoveToFirst();
        BannerUI.FillWidth().Initialize();
    }

    protected override void HandleInitialize() => rewardTabUI.Initialize();

    private static void ShowCount(DotAlertUI dot, int count)
    {
        if (count > 0)
            dot.ShowNumber(count);
        else
            dot.Hide();
    }

    private void OnFreeProgressUpdated(uint progress) => UpdateNotificationAmount();
}
