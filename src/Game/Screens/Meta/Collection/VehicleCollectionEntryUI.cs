using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Outside.Adverts;
using Game.Screens.Meta.Adverts;
using Skarvo.Platform.Devices;
using SkarvoAnalytics;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// The card of a bike. A bike that adverts unlock counts them on a button of its own; the bike that following us
/// brings has a button that opens our page.
/// </summary>
public sealed class VehicleCollectionEntryUI : BaseCollectionVehiclePartEntryUI<VehicleCollection, Vehicle, VehicleID>
{
    public const string PlacementRV = "VideoForReward:CollectionBike";
    private const float ButtonHeight = 52;

    private KitButton? zundraButton;
    private RVButton? rvWatchButton;

    public CollectionVehicleContentUI? Controller { get; private set; }

    public bool IsZundraVehicle => ID == VehicleID.Racer;

    public override bool IsRVUnlockable => Data.Data.IsRVEnabled;

    public override bool UnlocksByChallenge => false;

    public override bool IsActiveSeason => Data.Data.IsInSeason;

    /// <summary>The social button, while the bike is to be had by following us.</summary>
    public KitButton? SocialButton => zundraButton;

    public RVButton? AdvertButton => rvWatchButton;

    private static string SocialAddress => GameSettings.Instance.facebookUrl;

    public void SetController(CollectionVehicleContentUI content) => Controller = content;

    public override void UpdateState()
    {
        base.UpdateState();
        if (!CanUpdateState || IsHidden)
            return;

        zundraButton?.Shown(!IsUnlocked && !string.IsNullOrEmpty(SocialAddress));
        if (rvWatchButton is null)
            return;

        if (IsUnlocked)
        {
            rvWatchButton.Node.Destroy();
            rvWatchButton = null;
            return;
        }

        var watched = VehicleService.Instance.GetAdsWatchedForVehicle(ID);
        var needed = VehicleService.Instance.GetRVUpgradeCost(Category);
        rvWatchButton.SetText(Terms.CollectionProgress.With(watched, needed));
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        if (IsZundraVehicle)
        {
            zundraButton = new KitButton(Kit.Glass(Palette.Rare).With(Kit.Row(Space.Tiny,
                    Kit.Icon(Icons.Heart, Palette.Text, Space.Medium),
                    Kit.Small(Terms.CollectionFollowUs)).Centre()), OnPressLike);
            ContainerTransform.With(zundraButton.Height(ButtonHeight).FillWidth(Space.Small).Bottom(Space.Small));
        }

        if (IsRVUnlockable && !IsUnlocked)
        {
            rvWatchButton = new RVButton();
            ContainerTransform.With(rvWatchButton.Height(ButtonHeight).FillWidth(Space.Small).Bottom(Space.Small));
            rvWatchButton.Initialize(WatchAdAndTryUnlock);
        }

        UpdateState();
    }

    // The buttons of a bike that is had by other means stand where its bar and name would.
    protected override void UpdateCard()
    {
        base.UpdateCard();
        if (zundraButton is { } || rvWatchButton is { })
            Card.HandleSpecialUnlockMethod();
    }

    // The advert button is the way to a bike that adverts unlock.
    protected override void OnPressButton()
    {
        if (IsRVUnlockable && !IsUnlocked)
            return;

        base.OnPressButton();
    }

    private void OnPressLike()
    {
        Application.OpenLink(SocialAddress);

        // The bike is the player's when the window has the focus again.
        Collection.CacheDelayedUnlock(ID);
    }

    private void WatchAdAndTryUnlock()
    {
        if (rvWatchButton is not { } button)
            return;

        GameAdUtility.OpenAd(new OpenAdData(PlacementRV, button.Widget.Centre, OnAdvertWatched,
            _ => button.PlayErrorFeedbacks()));
    }

    private void OnAdvertWatched()
    {
        if (VehicleService.Instance.WatchedAdAndTryUnlockRVBikes(Category, ID))
            Collection.ShowcaseNewItemUnlock(ID);

        AdsAnalytics.LogDesignCollectionVehicleShown(ID, VehicleService.Instance.GetAdsWatchedForVehicle(ID));
        UpdateState();
    }
}
