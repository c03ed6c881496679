/*
 * Builds the shots of adverts, privacy, support, cloud saves, purchases, announcements, save slots
 * and flags. For each language, with and without the longest texts, a shot launches a game of its
 * own, arranges it and lets it run for its settling time before it is drawn, so no shot may count
 * on what another opened. Where several shots share a dialog, a helper opens it and the shot then
 * clicks the button that leads further.
 */
using Game;
using Game.Foundation.Cloud;
using Game.Foundation.Countries;
using Game.Foundation.Settings;
using Game.Menus;
using Game.Menus.Look;
using Game.Menus.Popups;
using Game.Menus.RateUs;
using Game.Menus.Settings;
using Game.Outside.Adverts;
using Game.Outside.Adverts.Local;
using Game.Outside.Announcements;
using Game.Outside.CrossPromotion;
using Game.Outside.SaveSlots;
using Game.Outside.Store;
using Game.Screens.Meta.Announcements;
using Game.Screens.Meta.CrossPromotion;
using Game.Screens.Meta.Saves;
using Nolu.Clock;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;
using Zundra.GrellSDK;

namespace Skarvo.Tools.Screens;

/// <summary>The screens of the outside services: adverts, privacy and cloud save. And the countries' flags.</summary>
internal sealed class OutsideScreens : IScreenSet
{
    /// <summary>
    /// The list is built anew at each read, but an arranging action runs only when its shot is
    /// drawn. The advert names count from one while the tips count from zero, so tip 0 gives
    /// advert-1. Even tips are drawn as rewarded, which makes those advert-1, advert-3 and
    /// advert-5. There must be at least six riding tips.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, 6).Select(tip => new Shot($"advert-{tip + 1}", _ =>
            SceneManager.Root.AddChild(new AdvertCard(RidingTip.All[tip], 3, isRewarded: tip % 2 == 0, _ => { })))),
        new("advert-banner", _ => { })
        {
            // The banner comes from the launch settings alone, which is why the arranging action
            // is empty.
            Launch = () =>
                HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Adverts = AdvertMode.All } }),
            Settle = 2,
        },
        new("interstitial-indicator", game =>
        {
            // The level time is cut to 1 second, so that the 1.5 seconds run below outlast it
            // before the interstitial is asked for.
            var pacing = GameInterstitialLimiter.Instance.Data;
            (pacing.levelSeconds.Value, pacing.checksSplitByMode) = (1, false);
            game.Host.Run(1.5);
            ZundraAdsServiceCreator.Instance.Interstitial!.Show("AfterEndless", null);
        })
        {
            // This launch differs from the banner's in that it also switches the indicator on.
            Launch = () => HeadlessGame.Returning(new()
            {
                Settings = new() { TimeServer = "", Adverts = AdvertMode.All, InterstitialIndicator = true },
            }),
        },
        new("privacy", _ => OpenPrivacyMenu()),
        new("privacy-question", game =>
        {
            // The menu has to be open first, as the click looks for a button on it.
            OpenPrivacyMenu();
            game.Click(Terms.DeleteData);
        }),
        new("privacy-deleted", _ => ZundraSDK.Privacy.ConfirmSavegameDeletion()),
        new("support", _ => ZundraSDK.Support.ContactUs()),
        new("cloud-pick", PickCloudSave),
        new("cloud-confirm", game =>
        {
            // Goes one step on from the cloud-pick shot: the save is chosen there, and this click
            // confirms the choice.
            PickCloudSave(game);
            game.Click(Terms.Continue);
        }),
        new("cloud-unreadable", _ => CloudSaveSystem.Instance.TellUnreadable(() => { })),
        // The longest name and the most gems of the catalogue.
        new("purchase-dialog", _ => Buy(PurchasingObjects.livesfirsttimedeal)),
        new("purchase-complete", game =>
        {
            Buy(PurchasingObjects.gold6);
            game.Click(Terms.PurchaseDialogBuy);
        }) { Settle = 1 },
        new("purchase-pending", game =>
        {
            Buy(PurchasingObjects.gold6);
            game.Click(Terms.PurchaseDialogPending);
        }),
        new("purchase-failed", game =>
        {
            Buy(PurchasingObjects.gold6);
            game.Click(Terms.PurchaseDialogFail);
        }),
        new("purchase-canceled", game =>
        {
            Buy(PurchasingObjects.gold6);
            game.Click(Terms.Cancel);
        }),
        new("credits", _ => CreditsPopupUI.Template.ShowPopupOverlay()),
        new("rate-us", _ =>
        {
            GameSettings.Instance.androidStoreURL = "https://skarvo.example/store";
            RateUsHandler.Instance.PromptRateUs(RateUsHandler.SettingsPlacement, isAutomatedCall: false);
        }),
        new("announcement-news", _ => AnnouncementPopupUI.For(Announcement(each => each.survey is null)).ShowPopup()),
        new("announcement-survey", _ => AnnouncementPopupUI.For(Announcement(each => each.survey is not null)).ShowPopup()),
        new("cross-promotion", _ => CrossPromoPopupUI.OpenPopup(CrossPromoService.Instance.CrossPromos[0])) { Settle = 6 },
        new("support-save", game =>
        {
            SettingsPopupUI.Template.ShowPopup();
            // Half a second lets the popup come up, because the heading is looked up once and must
            // be found before it can be tapped three times.
            game.Host.Run(0.5);
            var heading = HeadlessGame.ControlReading(Terms.SettingsTitle)!;
            for (var tap = 0; tap < 3; tap++)
                game.Host.Click(heading);
        }),
        new("save-slots", game =>
        {
            var slots = new SaveSlots();
            // The order counts: the list is refreshed and the note set before the slot is saved,
            // and the popup opens last, when there is a slot to show.
            slots.RefreshSlotsList();
            SaveSlots.SetNote("Before the tenth challenge");
            slots.SaveSlot();

            // The slot was saved long before the list is opened, which is what counts.
            game.Host.Tick();
            UI_SaveSlots.Template.ShowPopupOverlay();
        }),
        new("flags", _ => SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Services, Kit.Backdrop(), Flags())))
        {
            IsSampler = true,
        },
    ];

    /// <summary>
    /// Takes the first announcement in the settings that fits and throws if none does, so the
    /// settings must hold at least one with a survey and one without.
    /// </summary>
    private static AnnouncementData Announcement(Func<AnnouncementData, bool> which) =>
        AnnouncementService.Instance.Settings.announcements.First(which);

    /// <summary>
    /// Starts a purchase and leaves its dialog open. The shots of an outcome then click buy,
    /// pending, fail or cancel on it.
    /// </summary>
    private static void Buy(PurchasingObjects id) => NoluPurchasingService.Instance.BuyProduct(id, "Store");

    private static void OpenPrivacyMenu() => ZundraSDK.Privacy.OpenPrivacyMenu(null, () => { });

    /// <summary>
    /// Opens the choice between two conflicting saves and picks the cloud's, which leaves the game
    /// waiting for the confirmation.
    /// </summary>
    private static void PickCloudSave(HeadlessGame game)
    {
        CloudSaveSystem.Instance.ConflictResolution(Save("Desk", hours: 2), Save("Laptop", hours: 29), _ => { });
        game.Click(Terms.CloudCloudSave);

        // The hours set both the time played and the save's age. Desk gets 2 × 3614 = 7228 and a
        // stamp two hours old, Laptop 29 × 3614 = 104806 and a stamp 29 hours old, so the save
        // played longer is also the older one.
        static SaveMetaData Save(string machine, int hours) =>
            new() { deviceName = machine, timePlayed = hours * 3614, timeStamp = CurrentTime.Local.AddHours(-hours) };
    }

    private static Grid Flags()
    {
        // The images follow the database's own list of countries, so a country added there appears
        // here without a change.
        var sheet = new Grid(11, Space.Tiny).Fill(Space.Margin).With(FlagDatabase.Instance.AvailableCountries
            .Select(country => new Image(FlagDatabase.Instance.GetFlagData(country).Visual).Height(44)));

        // The flags are read in the order of their countries, line by line.
        sheet.Widget.StandsApart = true;
        return sheet;
    }
}
