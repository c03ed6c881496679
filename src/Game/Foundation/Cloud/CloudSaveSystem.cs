using CloudSave.UI;
using Nolu.Lifecycle;
using Skarvo.Platform.Outside;

namespace Game.Foundation.Cloud;

/// <summary>
/// Settles which save to play with before the core starts, and keeps the cloud copy current from then on.
/// </summary>
public sealed class CloudSaveSystem(Core coreAsset, ICloudStorage storage) : SingletonBehaviour<CloudSaveSystem>
{
    private BaseCloudSavePlatform? savePlatform;

    public bool IsActive => savePlatform is { IsAuthenticated: true };
    public bool IsWaitingForAuthentication => savePlatform is { IsWaitingForAuthentication: true };

    /// <inheritdoc cref="BaseCloudSavePlatform.DeletionFailure"/>
    public string? DeletionFailure => savePlatform?.DeletionFailure;

    public void Login() => savePlatform?.Login();

    /// <summary>Ends once the preferences hold the chosen save, which can take a decision of the player's.</summary>
    public IEnumerator<Wait> InitializeCloud()
    {
        Node.KeepAcrossScenes();
        savePlatform = new CloudSaveDesktop(coreAsset, storage, signInAutomatically: true);
        yield return Wait.While(() => IsWaitingForAuthentication);

        var isWaiting = true;
        savePlatform.AttemptCloudLoad(() => isWaiting = false, ConflictResolution, TellUnreadable);
        yield return Wait.While(() => isWaiting);
    }

    public void ConflictResolution(SaveMetaData local, SaveMetaData cloud, Action<SaveMetaData> onResolution)
    {
        var dialog = Node.AddChild(new UI_CloudSavePickDialog());
        dialog.Initialize(local, cloud, chosen =>
        {
            onResolution(chosen);
            dialog.Node.Destroy();
        });
    }

    /// <summary>Says that the chosen cloud copy cannot be read, and calls back once the player has read that.</summary>
    public void TellUnreadable(Action onRead)
    {
        var message = Node.AddChild(new CloudSaveUnreadableDialog());
        message.Initialize(() =>
        {
            message.Node.Destroy();
            onRead();
        });
    }
}
