using Game.Events.Seasons;
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.Screens.Meta.Missions;

namespace Game.Screens.Meta.Seasons;

/// <summary>
/// The missions page. Until the starter missions are done it holds only their section; afterwards the season under way,
/// with its missions and its rewards. A change of season while it is open shows the new season at once.
/// </summary>
public sealed partial class SeasonPageUI : BaseMenuPageUI
{
    private MenuTab? menuTab;
    private bool listensToSeasons;

    public override PageID ID => PageID.Seasons;

    public override bool ShowCurrency => true;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

    public override int Notifications => missionUI.Notifications;

    public SeasonMissionUI MissionUI => missionUI;

    public StarterMissionsUI StarterSection => starterSectionUI;

    public string TitleShown => title.Shown;

    /// <summary>Whether the starter section shows in place of the season.</summary>
    public bool ShowsStarterSection => starterSectionSlot.Node.ActiveSelf;

    private static SeasonService Seasons => SeasonService.Instance;

    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);
        if (SeasonService.StarterMissionsCompleted && Seasons.ActiveSeason is not null)
            OpenSeason(pageContext as SeasonPageDataContext);
        else
        {
            starterSectionSlot.Node.SetActive(true);
            starterSectionUI.Open();
            missionUI.Close();
        }
    }

    public override void Close()
    {
        base.Close();
        missionUI.Close();
        starterSectionUI.Close();
        if (listensToSeasons)
            Seasons.onSeasonChanged -= OnSeasonChanged;
        listensToSeasons = false;
    }

    /// <summary>The dot follows the tokens won elsewhere, too, while the page is closed.</summary>
    public override void HookMenuTabEvents(MenuTab menuTab)
    {
        this.menuTab = menuTab;
        base.HookMenuTabEvents(menuTab);
        Seasons.FreeRewardTrack.OnProgressUpdated -= OnTokensCounted;
        Seasons.FreeRewardTrack.OnProgressUpdated += OnTokensCounted;
    }

    public override void UnHookMenuTabEvents(MenuTab menuTab)
    {
        base.UnHookMenuTabEvents(menuTab);
        if (SeasonService.HasInstance)
            Seasons.FreeRewardTrack.OnProgressUpdated -= OnTokensCounted;
    }

    public void OnSeasonChanged()
    {
        missionUI.Close();
        missionUI.Open(null);
        OnNotificationAmountChanged();
    }

    public void OnNotificationAmountChanged() => menuTab?.UpdateNotificationDot();

    private void OnTokensCounted(uint progress) => OnNotificationAmountChanged();

    protected override void HandleInitialize()
    {
        missionUI.Initialize();
        missionUI.OnNotificationCountUpdated += OnNotificationAmountChanged;
        starterSectionUI.Initialize();
        starterSectionUI.OnClaimed += OnNotificationAmountChanged;
        starterSectionUI.OnStarterMissionsCompleted += OnStarterMissionsCompleted;
    }

    private void OpenSeason(SeasonPageDataContext? context)
    {
        Seasons.TryShowSeasonInfoPopup();
        Seasons.TryShowSeasonPopup();
        starterSectionSlot.Node.SetActive(false);
        missionUI.Open(context);
        Seasons.onSeasonChanged -= OnSeasonChanged;
        Seasons.onSeasonChanged += OnSeasonChanged;
        listensToSeasons = true;
    }

    // The last starter round is claimed: the season takes the section's place at once.
    private void OnStarterMissionsCompleted()
    {
        if (Seasons.ActiveSeason is not null)
            OpenSeason(null);
    }
}
