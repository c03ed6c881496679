using Game.Events.Seasons;
using Game.Menus.Bars;
using Game.Menus.Pages;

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

    /// <summary>Whether the starter section shows in place of the season.</summary>
    public bool ShowsStarterSection => starterSectionSlot.Node.ActiveSelf;

    private static SeasonService Seasons => SeasonService.Instance;

    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);
        if (SeasonService.StarterMissionsCompleted && Seasons.ActiveSeason is not null)
        {
            Seasons.TryShowSeasonInfoPopup();
            Seasons.TryShowSeasonPopup();
            starterSectionSlot.Node.SetActive(false);
            missionUI.Open(pageContext as SeasonPageDataContext);
            Seasons.onSeasonChanged -= OnSeasonChanged;
            Seasons.onSeasonChanged += OnSeasonChanged;
            listensToSeasons = true;
        }
        else
        {
            // TODO(missions): open the starter section, MissionSectionUI.Open(GenerateStarterSectionData(false))
            starterSectionSlot.Node.SetActive(true);
            missionUI.Close();
        }
    }

    public override void Close()
    {
        base.Close();
        missionUI.Close();
        // TODO(missions): close the starter section, MissionSectionUI.Close
        if (listensToSeasons)
            Seasons.onSeasonChanged -= OnSeasonChanged;
        listensToSeasons = false;
    }

    public override void HookMenuTabEvents(MenuTab menuTab)
    {
        this.menuTab = menuTab;
        base.HookMenuTabEvents(menuTab);
    }

    public void OnSeasonChanged()
    {
        missionUI.Close();
        missionUI.Open(null);
        OnNotificationAmountChanged();
    }

    public void OnNotificationAmountChanged() => menuTab?.UpdateNotificationDot();

    protected override void HandleInitialize()
    {
        missionUI.Initialize();
        missionUI.OnNotificationCountUpdated += OnNotificationAmountChanged;
    }
}
