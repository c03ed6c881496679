using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Goals.Challenges;
using Game.Goals.Challenges.Kinds;
using Game.Menus.Languages;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Menus.RateUs;
using Game.Motorbike.Music;
using Nolu.Audio;
using Nolu.Lifecycle;
using Nolu.Notification;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Storage;
using Zundra.GrellSDK;

namespace Game.Menus.Settings;

/// <summary>The player's switches and the ways to the language list, cloud save and the privacy menu.</summary>
public sealed partial class SettingsPopupUI : PopupUI
{
    // The cloud copy is deleted in the background, and is given this long.
    private const float DeletionSeconds = 5;

    private static AudioService Audio => AudioService.Instance;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        LanguageUtility.OnLanguageChanged += OnLanguageChanged;
        SfxToggle.SetWithoutNotify(Audio.SamplesEnabled);
        BgmToggle.SetWithoutNotify(Audio.MusicEnabled);
        HapticToggle.SetWithoutNotify(GameDataHandler.Instance.IsHapticsEnabled);
        OpenSFX.Play();
    }

    protected override void OnPressClose()
    {
        if (!IsClosing)
            CloseSFX.Play();

        base.OnPressClose();
    }

    /// <summary>A click beside the popup closes it, as its cross does.</summary>
    protected override void OnPressBackground() => RequestClose();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        LanguageUtility.OnLanguageChanged -= OnLanguageChanged;
    }

    private static void OnToggleSfx(bool isOn) => Audio.SamplesEnabled = isOn;

    private static void OnToggleMusic(bool isOn)
    {
        MusicManager.Instance.ToggleMute(!isOn);
        Audio.MusicEnabled = isOn;
    }

    private static void OnToggleHaptics(bool isOn) => GameDataHandler.Instance.SetHapticsEnabled(isOn);

    private static void OnPressFacebook()
    {
        CountSocialStep();
        Application.OpenLink(GameSettings.Instance.facebookUrl);
    }

    private static void OnPressTwitter() => Application.OpenLink(GameSettings.Instance.twitterUrl);

    /// <summary>A visit to the game's pages is a step of the challenge of following the game, if that is active.</summary>
    private static void CountSocialStep()
    {
        if (ChallengeSystem.Instance.CurrentChallenges.OfType<ChallengeSocial>().FirstOrDefault() is { } social)
            social.StepValue++;
    }

    private static IEnumerator<Wait> DeleteData()
    {
        var saves = Core.Running.SaveManager;
        saves.EnableSaveGame = false;

        // Nor is a reminder left behind when the game quits.
        Core.RequireService<NotificationController>().SetNotificationPermission(false);
        saves.ClearSave(deleteCloudSave: true);
        Preferences.DeleteAll();
        yield return Wait.RealSeconds(DeletionSeconds);
        ZundraSDK.Privacy.ConfirmSavegameDeletion();
    }

    private void OnLanguageChanged(string language) => OnPressClose();

    /// <summary>The question takes the popup's place at once.</summary>
    private void OnPressRateUs()
    {
        RateUsHandler.Instance.PromptRateUs(RateUsHandler.SettingsPlacement, isAutomatedCall: false);
        Close();
    }

    private static void OnPressCredits() => CreditsPopupUI.Template.ShowPopupOverlay();

    /// <summary>Leaves for the store even while the popup is closing.</summary>
    private void OnPressRemoveAds()
    {
        StartClose();
        UI.GoToPage(PageID.Store);
    }

    // The advert banner makes way for the menu of its own accord.
    private void OnPressPrivacy() => ZundraSDK.Privacy.OpenPrivacyMenu(onClose: null, () => StartRoutine(DeleteData()));
}
