using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Store;
using Nolu.Lifecycle;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Storage;

namespace Game.Menus.Messages;

/// <summary>
/// Tells the player, as soon as a popup may show, that the save could not be written, naming the data folder and what
/// stands in the way; the game plays on and tries again at every save. Once a save reaches the disk again, it says so.
/// A failure is told once, until saving has worked in between.
/// </summary>
public sealed class SaveNotice : SingletonBehaviour<SaveNotice>
{
    private bool isFailureTold;

    /// <summary>Tells of a purchase that its save did not keep, in place of the notice of a failed write.</summary>
    public void TellPurchaseNotSaved(Exception failure)
    {
        // It names the folder and the reason, as the notice of the last failed write would, whichever write that was.
        isFailureTold |= Core.Instance?.SaveManager.Storage.WriteFailure is { } written
            && ReasonOf(written).ToString() == ReasonOf(failure).ToString();
        Show(
            MessagePopupUI.Error,
            Terms.PurchaseNotSavedTitle,
            Terms.PurchaseNotSavedText.With(DataFolder.Root, ReasonOf(failure)));
    }

    protected override void OnUpdate()
    {
        if (Core.Instance is not { IsInitialized: true } core)
            return;

        // A purchase whose save failed says so itself.
        var failure = core.SaveManager.Storage.WriteFailure;
        if ((failure is not null) == isFailureTold || !UI.HasInstance || !UI.Instance.CanShowPopups
            || NoluPurchasingService.IsSaving)
            return;

        isFailureTold = failure is not null;
        if (failure is not null)
            Show(
                MessagePopupUI.Error,
                Terms.SaveFailedTitle,
                Terms.SaveFailedText.With(DataFolder.Root, ReasonOf(failure)));
        else
            Show(MessagePopupUI.Message, Terms.SaveWorksAgainTitle, Terms.SaveWorksAgainText.With(DataFolder.Root));
    }

    private static Wording ReasonOf(Exception failure) =>
        WriteObstacles.Of(failure, DataFolder.PathOf(Preferences.FileName)) switch
        {
            WriteObstacle.DiskFull => Terms.SaveFailedDiskFull,
            WriteObstacle.ReadOnly => Terms.SaveFailedReadOnly,
            WriteObstacle.NotAFile => Terms.SaveFailedNotAFile.With(Preferences.FileName),
            _ => failure.Message,
        };

    // Never dropped for another message of its kind: this one says what no other does.
    private static void Show(Template<MessagePopupUI> kind, Wording title, Wording text) =>
        kind.ShowPopup(popup => popup.SetText(title, text), allowMultipleInstancesOfType: true);
}
