/*
 * Builds the settings dialog: a tappable heading, three switches, a list of buttons and the cloud
 * save button. The constructor creates the switches, and HandleInitialize later sets them to the
 * stored values without raising their callbacks. The language list is made here too, as a hidden
 * child that its line in the dialog shows.
 */
using Game.Foundation.Settings;
using Game.Menus.RateUs;
using Game.Outside.Support;
using Nolu.Audio;
using Skarvo.Platform.Localization;

namespace Game.Menus.Settings;

public sealed partial class SettingsPopupUI
{
    public static readonly Template<SettingsPopupUI> Template = new("Settings", () => new());

    private const AudioSampleID OpenSFX = AudioSampleID.UI_MenuSwoosh;
    private const AudioSampleID CloseSFX = AudioSampleID.UI_MenuSwooshReverse;

    public SettingsPopupUI()
    {
        // Kept when it closes, because the same instance is shown again at the next press of the
        // language line.
        var languagesPopup = new LanguagesPopupUI { DestroyOnClose = false }.Hidden();
        // Read once. The name need not follow a change of language, since that closes the whole
        // popup.
        var language = Kit.Small(Localizer.Current.OwnName).Colored(Palette.Quiet);
        var links = GameSettings.Instance;

        Content = Kit.Dialog(
            Kit.CloseButton(OnPressClose),
            SupportTapTarget(),
            Lines(
                Kit.ListLine(Icons.Sound, Terms.SettingsSound, SfxToggle = Kit.Switch(OnToggleSfx)),
                Kit.ListLine(Icons.Music, Terms.SettingsMusic, BgmToggle = Kit.Switch(OnToggleMusic)),
                Kit.ListLine(Icons.Haptics, Terms.SettingsHaptics, HapticToggle = Kit.Switch(OnToggleHaptics))),
            Lines(
                Kit.ListButton(Icons.Language, Terms.SettingsLanguage, languagesPopup.Show, language),
                Kit.ListButton(Icons.Shield, Terms.PrivacyTitle, OnPressPrivacy),
                Kit.ListButton(Icons.Star, Terms.SettingsRate, OnPressRateUs).Shown(RateUsHandler.HasStorePage),
                Kit.ListButton(Icons.Info, Terms.SettingsCredits, OnPressCredits),
                Kit.ListButton(Icons.Store, Terms.SettingsRemoveAds, OnPressRemoveAds),
                Kit.ListButton(Icons.Link, "Facebook", OnPressFacebook).Shown(links.facebookUrl != ""),
                Kit.ListButton(Icons.Link, "Twitter", OnPressTwitter).Shown(links.twitterUrl != "")),
            Kit.Buttons(new CloudSaveButton()));
        // Joins the popup itself, beside the dialog and not inside it.
        this.With(languagesPopup);

        static Column Lines(params ReadOnlySpan<Node> lines) => Kit.Column(Space.Tiny, lines);
    }

    /// <summary>The heading, which a few quick taps turn into a way to send the save to support.</summary>
    private static Button SupportTapTarget()
    {
        // As wide as the word alone, clear of the close button in the corner. A plain button, since it counts taps
        // that come quicker than a game button accepts them.
        var heading = new Button().With(Kit.Heading(Terms.SettingsTitle));
        // Sits on the heading's own node and is given the button whose taps it counts.
        heading.Node.Add(new SaveDebug(heading));
        return heading.CentreX();
    }

    /// <summary>
    /// Assigned while the constructor builds the dialog, so the switches exist before
    /// HandleInitialize reads them.
    /// </summary>
    public Switch SfxToggle { get; }
    public Switch BgmToggle { get; }
    public Switch HapticToggle { get; }
}
