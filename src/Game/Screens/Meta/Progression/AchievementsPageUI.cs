using Game.Goals.Achievements;
using Game.Goals.Missions;
using Game.Menus.Bars;
using Game.Menus.Pages;

namespace Game.Screens.Meta.Progression;

/// <summary>Every achievement with its progress; a reached rank is claimed here by hand.</summary>
public sealed class AchievementsPageUI : BaseMenuPageUI
{
    private readonly AchievementsContainerUI achievementsContainer;

    public AchievementsPageUI() => this.With(
        Kit.PageHeader(Terms.AchievementsTitle, HandleBackPressed),
        achievementsContainer = new AchievementsContainerUI().Fill(top: OverlayTopBarUI.BelowTickets, bottom: Space.TabBar));

    public override PageID ID => PageID.Achievements;

    public override bool ShowCurrency => true;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

    /// <summary>0 until every starter-mission round is completed.</summary>
    public override int Notifications =>
        AchievementsService.HasInstance && MissionSystem.StarterRoundsOver ? achievementsContainer.ClaimableCount : 0;

    public AchievementsContainerUI Container => achievementsContainer;

    public override void Open(BasePageContextUI? pageContext)
    {
        AchievementsService.Instance.CheckNextUpdate();
        base.Open(pageContext);
        achievementsContainer.OpenEntries();
    }

    /// <summary>The page manager hides the page itself.</summary>
    public override void Close() => achievementsContainer.Close();

    protected override void HandleInitialize() => achievementsContainer.Initialize();
}
