/*
 * Builds the popup that announces a season, with the featured bike laid over the banner, a
 * numbered title and a button to the rewards. The constructor lays out the dialog and reads the
 * banner from the active season's popup set; HandleInitialize then fills in the bike and the
 * title. The button navigates first and closes the popup afterwards.
 */
using Game.Events.Seasons;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Menus.RewardViews;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Seasons;

/// <summary>Introduces a new season with its featured bike, and leads to its rewards.</summary>
public sealed class SeasonAnnouncementPopupUI : PopupUI
{
    public static readonly Template<SeasonAnnouncementPopupUI> Template = new("SeasonAnnouncement", () => new());

    private readonly Label seasonTitleText;
    private readonly VehicleUI vehicleUI;

    private SeasonAnnouncementPopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        new Stack(
            new Image(Look.banner) { PreserveAspect = true }.Fill(),
            vehicleUI = new VehicleUI { Glows = true }.Size(VehicleUI.NaturalSize.X * 0.8f, VehicleUI.NaturalSize.Y * 0.8f).Centre()).Height(240),
        seasonTitleText = Kit.Heading(),
        Kit.Body(Terms.SeasonAnnouncementText),
        Kit.Buttons(Kit.PrimaryButton(Terms.SeasonAnnouncementRewards, HandleOnGoToRewardsTabClicked)));

    private static SeasonService Seasons => SeasonService.Instance;

    private static SeasonPopupSet Look => Seasons.GetActiveSeasonPopupSet();

    public void SetSeasonTitle() => seasonTitleText.Text = Terms.SeasonTitle.With(Seasons.GetSeasonsOccured());

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        Seasons.SetFeatureBikeOnVehicleUI(vehicleUI);
        // Without a vehicle on the view it is hidden, and the banner stands alone.
        vehicleUI.Shown(vehicleUI.Vehicle is not null);
        SetSeasonTitle();
    }

    private void HandleOnGoToRewardsTabClicked()
    {
        // SeasonPageUI passes this context on only when the starter missions are done and a season
        // is active; otherwise it opens the starter section and the flag has no effect.
        UI.GoToPage(PageID.Seasons, new SeasonPageDataContext(openRewardTab: true));
        OnPressClose();
    }
}
