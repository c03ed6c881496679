using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Store;
using Game.Outside.Store.Local;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Storage;

namespace Game.Menus.Messages;

/// <summary>
/// Tells the player, as soon as a popup may show, that the save could not be read and the game starts anew, naming
/// what was kept of it and where. Tells them, too, that the save could not be written, naming the data folder and what
/// stands in the way; the game plays on and tries again at every save. Once a save reaches the disk again, it says so.
/// A failure is told once, until saving has worked in between.
/// </summary>
public sealed class SaveNotice : SingletonBehaviour<SaveNotice>
{
    private bool isFailureTold;

    /// <summary>Tells of a purchase that its save did not keep, in place of the notice of a failed write.</summary>
    public void TellPurchaseNotSaved(Exception failure)
    {
        var reason = ReasonOf(failure);
        SilenceSameFailure(reason);
        Show(MessagePopupUI.Error, Terms.PurchaseNotSavedTitle, Terms.PurchaseNotSavedText.With(DataFolder.Root, reason));
    }

    /// <summary>
    /// Tells of a purchase that was not paid, as the store's book of purchases could not be written, in place of the
    /// notice of a failed write.
    /// </summary>
    public void TellPurchaseNotMade(Exception failure)
    {
        var reason = ReasonOf(failure, PurchaseLedger.FileName);
        SilenceSameFailure(reason);
        Show(MessagePopupUI.Error, Terms.PurchaseNotMadeTitle, Terms.PurchaseNotMadeText.With(DataFolder.Root, reason));
    }

    protected override void OnUpdate()
    {
        if (Core.Instance is not { IsInitialized: true } core)
            return;
        if (UI.HasInstance && UI.Instance.CanShowPopups && core.SaveManager.TakeSetAside() is { } setAside)
            TellSetAside(setAside);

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

    private static void TellSetAside(SetAsideSave save)
    {
        List<string> kept = [.. save.Files.Select(file => Path.GetRelativePath(DataFolder.Root, file))];
        if (save.Preference is { } key)
            kept.Add(Terms.SaveKeptUnderKey.With(Preferences.FileName, key).ToString());
        Show(
            MessagePopupUI.Error,
            Terms.SaveSetAsideTitle,
            Terms.SaveSetAsideText.With(DataFolder.Root, string.Join(", ", kept)));
    }

    /// <param name="file">The file in the data folder that was to be written.</param>
    private static Wording ReasonOf(Exception failure, string file = Preferences.FileName) =>
        WriteObstacles.Of(failure, DataFolder.PathOf(file)) switch
        {
            WriteObstacle.DiskFull => Terms.SaveFailedDiskFull,
            WriteObstacle.ReadOnly => Terms.SaveFailedReadOnly,
            WriteObstacle.NotAFile => Terms.SaveFailedNotAFile.With(file),
            _ => failure.Message,
        };

    // A message that names the folder and the reason says what the notice of the last failed write would, whichever
    // write that was.
    private void SilenceSameFailure(Wording reason) =>
        isFailureTold |= Core.Instance?.SaveManager.Storage.WriteFailure is { } written
            && ReasonOf(written).ToString() == reason.ToString();

    // Never dropped for another message of its kind: this one says what no other does.
    private static void Show(Template<MessagePopupUI> kind, Wording title, Wording text) =>
        kind.ShowPopup(popup => popup.SetText(title, text), allowMultipleInstancesOfType: true);
}
