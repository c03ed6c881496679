/*
 * Decides whether the advert banner is open, and lifts the given canvases by its height. OnStart
 * subscribes to whatever can change the answer: the banner itself, the device's class, the game
 * mode, the page and the privacy menu. All of these lead to Synchronise, which works out the state
 * afresh instead of tracking changes, so the order of events does not matter.
 */
using Game.Foundation.Settings;
using Game.Menus.Pages;
using Game.Runs;
using Game.Runs.Modes;
using Nolu.Ads;
using Zundra.GrellSDK;

namespace Game.Outside.Adverts;

/// <summary>
/// Opens and closes the banner as the player moves about, and keeps the screens above it clear of it.
/// </summary>
public sealed class AdBannerSpace(params UICanvas[] safeAreas) : Component
{
    private IBannerHandler? banner;
    private bool isPrivacyMenuOpen;
    private bool isSynchronising;

    private static bool InTutorial => !GameplayController.Instance.HasCompletedTutorial;

    // After the pages, whose first transition it then need not hear about.
    protected override int ExecutionOrder => UpdateOrder.AfterGameplay;

    protected override void OnStart()
    {
        // In a build without adverts the banner is not even looked up. It stays null, which tells
        // OnDestroyed that there is nothing to unsubscribe.
        if (FeatureSet.NoAdsBuild || (banner = ZundraAdsServiceCreator.Instance.Banner) is null)
            return;

        banner.StateChanged += Synchronise;
        ZundraAdsPlatform.OnLowEndDeviceChanged += Synchronise;
        GameplayController.Instance.OnLoadedNewMode += HandleNewMode;
        UI.Instance.OnTransitionToPage += Synchronise;
        ZundraSDK.Helper.OnUIToolkitEnable += HandlePrivacyMenuOpened;
        ZundraSDK.Helper.OnUIToolkitDisable += HandlePrivacyMenuClosed;
        // The events only tell of changes, so the state at the start has to be applied by hand.
        Synchronise();
    }

    protected override void OnDestroyed()
    {
        if (banner is null)
            return;

        banner.StateChanged -= Synchronise;
        ZundraAdsPlatform.OnLowEndDeviceChanged -= Synchronise;
        GameplayController.Instance.OnLoadedNewMode -= HandleNewMode;
        UI.Instance.OnTransitionToPage -= Synchronise;
        ZundraSDK.Helper.OnUIToolkitEnable -= HandlePrivacyMenuOpened;
        ZundraSDK.Helper.OnUIToolkitDisable -= HandlePrivacyMenuClosed;
    }

    private void HandlePrivacyMenuOpened()
    {
        isPrivacyMenuOpen = true;
        Synchronise();
    }

    private void HandlePrivacyMenuClosed()
    {
        isPrivacyMenuOpen = false;
        Synchronise();
    }

    private void HandleNewMode(GameModeType type) => Synchronise();

    /// <summary>
    /// For events that carry no page; a page transition hands over its own.
    /// </summary>
    private void Synchronise() => Synchronise(UI.Instance.CurrentPageID);

    private void Synchronise(PageID page)
    {
        // Showing or hiding the banner reports a change of its state, which leads back here.
        if (banner is null || isSynchronising)
            return;

        isSynchronising = true;
        // The tutorial closes the banner everywhere. During a run only a low-end device closes it,
        // and the privacy menu is ignored; on other pages it is the other way round.
        var closes = InTutorial || (page == PageID.InGame ? ZundraAdsPlatform.IsLowEndDevice : isPrivacyMenuOpen);
        if (closes)
            banner.Hide();
        else
            banner.Show();
        // Done after Show, so that the size is read once the banner has opened. A closed banner
        // gives the space back with 0.
        foreach (var canvas in safeAreas)
            canvas.BottomInset = closes ? 0 : banner.Size;
        isSynchronising = false;
    }
}
