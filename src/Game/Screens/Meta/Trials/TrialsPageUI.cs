using Game.Goals.Missions;
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.SpecialEvents;

namespace Game.Screens.Meta.Trials;

/// <summary>The hub of everything that is ridden besides the endless track: a banner for each kind of trial.</summary>
public sealed partial class TrialsPageUI : BaseMenuPageUI
{
    private readonly TrialsPageBannerUI[] trialBanners =
        [new TrialsPageLevelBannerUI(), new TrialsPageRaceBannerUI(false), new TrialsPageRaceBannerUI(true)];
    private MenuTab? menuTab;

    public override PageID ID => PageID.Trials;

    public override bool ShowCurrency => true;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

    public override int Notifications => trialBanners.Sum(banner => banner.Notifications);

    public IReadOnlyList<TrialsPageBannerUI> Banners => trialBanners;

    /// <summary>Ended events give way to the next before the banners show them.</summary>
    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);
        if (SpecialEventService.HasInstance)
            SpecialEventService.Instance.UpdateState();
        Refresh();
    }

    public override void Close()
    {
        base.Close();
        Array.ForEach(trialBanners, banner => banner.Close());
    }

    public void Refresh() => Array.ForEach(trialBanners, banner => banner.Open());

    public override void HookMenuTabEvents(MenuTab menuTab) => this.menuTab = menuTab;

    /// <summary>A banner's dot changes when it is greeted, and when a starter round unlocks its trial.</summary>
    protected override void HandleInitialize()
    {
        foreach (var banner in trialBanners)
            banner.OnNotificationUpdated += OnBannerNotificationUpdated;
        if (MissionSystem.HasInstance)
            MissionSystem.Instance.OnNewStarterRoundBegin += OnBannerNotificationUpdated;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (MissionSystem.HasInstance)
            MissionSystem.Instance.OnNewStarterRoundBegin -= OnBannerNotificationUpdated;
    }

    private void OnBannerNotificationUpdated() => menuTab?.UpdateNotificationDot();

    // The levels page comes back here by going forwards, so the way back from here would lead to it again.
    protected override void OnPressBack() => UI.GoToPage(PageID.Home);
}
