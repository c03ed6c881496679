using Game;
using Game.Foundation.Cloud;
using Game.Runs.Ghosts;
using Nolu.Notification;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Storage;
using SkarvoAnalytics;

namespace Zundra.GrellSDK;

/// <summary>Shows what the game keeps about the player, and deletes it at their request.</summary>
public sealed class PrivacyManager(HelperManager helper)
{

    private ServiceDialog? waiting;

    /// <summary>
    /// Raised with the player's consent. There is no flow to run first, so a handler is called at once.
    /// </summary>
    public event Action<bool> OnInitialized
    {
        add => value(AnalyticsHandler.HasConsent);
        remove { }
    }

    /// <param name="onDataDeletion">Deletes the game's save, and then calls
    /// <see cref="ConfirmSavegameDeletion"/>.</param>
    public void OpenPrivacyMenu(Action? onClose, Action onDataDeletion)
    {
        helper.SetCovering(true);
        ShowMenu();

        void ShowMenu() => ServiceDialog.Open(
            Terms.PrivacyTitle,
            Terms.PrivacyText,
            detail: DataFolder.Root,
            onBack: Close,
            new(Terms.SupportTitle, () => ZundraSDK.Support.ContactUs(), KeepsOpen: true),
            new(Terms.DeleteData, AskAgain));

        // The safe answer comes last, where the pointer is, so that a double click deletes nothing.
        void AskAgain() => ServiceDialog.Open(
            Terms.DeleteDataQuestion,
            Terms.DeleteDataWarning,
            detail: null,
            onBack: ShowMenu,
            new(Terms.DeleteForGood, Delete),
            new(Terms.KeepData, ShowMenu, IsMain: true));

        void Delete()
        {
            waiting = ServiceDialog.Open(Terms.DeletingData, Terms.DeletingDataText, detail: null, onBack: null);

            // First of all, so that the player's wish is carried out even if they close the window now.
            onDataDeletion();
            EraseFiles();
        }

        void Close()
        {
            helper.SetCovering(false);
            onClose?.Invoke();
        }
    }

    /// <summary>Tells the player how the deletion went, and quits when they have read it.</summary>
    public void ConfirmSavegameDeletion()
    {
        waiting?.Node.Destroy();
        if ((EraseFiles() ?? CloudSaveSystem.Instance.DeletionFailure) is { } failure)
            ServiceDialog.Tell(Terms.DeleteData, Terms.DeletionFailed, failure, Engine.RequestQuit);
        else
            ServiceDialog.Tell(Terms.DataDeleted, Terms.DataDeletedText, detail: null, Engine.RequestQuit);
    }

    /// <summary>Gives the reason when something could not be deleted.</summary>
    private static string? EraseFiles()
    {
        try
        {
            Preferences.Erase();
            GameAnalyticsPlatform.File.Erase();
            File.Delete(DataFolder.PathOf(SupportManager.FileName));
            File.Delete(DataFolder.PathOf(DesktopNotificationsPlatform.FileName));
            if (Directory.Exists(DataFolder.PathOf(Path2DRecording.Folder)))
                Directory.Delete(DataFolder.PathOf(Path2DRecording.Folder), recursive: true);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
