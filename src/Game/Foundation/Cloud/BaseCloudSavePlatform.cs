using System.Security.Cryptography;
using System.Text;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.SaveSystem;
using Skarvo.Platform.Storage;

namespace Game.Foundation.Cloud;

/// <summary>Decides between the local save and the cloud copy at start-up, and uploads every save after that.</summary>
public abstract class BaseCloudSavePlatform : ILogControl
{
    public const string CLOUD_SAVE_KEY_NAME = "CloudSave";

    /// <summary>The preference that holds the checksum of the cloud copy whose save could not be read.</summary>
    private const string UnreadableCopyKey = "CloudSaveUnreadable";

    private readonly Core coreReference;
    private bool allowedToSaveToCloud = true;

    protected BaseCloudSavePlatform(Core core)
    {
        coreReference = core;
        Core.OnInitialized += OnCoreInitialized;
    }

    /// <summary>Lets the player choose, and answers with one of the two records.</summary>
    public delegate void ConflictResolutionDelegate(
        SaveMetaData local, SaveMetaData cloud, Action<SaveMetaData> onResolution);

    public string LogCategory => "CloudSave";
    public abstract bool IsAuthenticated { get; }
    public abstract bool IsWaitingForAuthentication { get; }

    /// <summary>Why the cloud copy is still there although its deletion was asked for; otherwise null.</summary>
    public string? DeletionFailure { get; private set; }

    protected SecureStorage Store => coreReference.SaveManager.Storage;

    public abstract void Login();

    /// <summary>Calls back once, when the preferences hold the save to play with.</summary>
    /// <param name="tellUnreadable">
    /// Tells the player that the chosen cloud copy could not be read and the local save is kept, and calls back once
    /// they have read it.
    /// </param>
    public void AttemptCloudLoad(
        Action callback, ConflictResolutionDelegate conflictResolution, Action<Action> tellUnreadable) =>
        LoadCloudData(cloud => Settle(cloud, callback, conflictResolution, tellUnreadable));

    /// <summary>A copy from a newer game also stops the uploads. A version that cannot be read is not newer.</summary>
    public SaveCompareResult CompareSaves(SaveMetaData local, SaveMetaData cloud)
    {
        if (Version.TryParse(cloud.gameVersion, out var theirs) && Version.TryParse(local.gameVersion, out var ours)
            && theirs > ours)
        {
            allowedToSaveToCloud = false;
            return SaveCompareResult.LocalIsOlderVersion;
        }

        if (local.deviceID != cloud.deviceID)
            return SaveCompareResult.DifferentDevice;

        return local.timePlayed >= cloud.timePlayed
            ? SaveCompareResult.LocalHasMorePlaytime
            : SaveCompareResult.UserPicksForSafety;
    }

    /// <summary>Calls back once, with null when there is no copy to be had.</summary>
    protected abstract void LoadCloudData(Action<SaveMetaData?> callback);

    protected abstract void SaveCloudData();

    /// <exception cref="IOException">The cloud copy is still there.</exception>
    protected abstract void ClearCloudData();

    private void Settle(
        SaveMetaData? cloud,
        Action callback,
        ConflictResolutionDelegate conflictResolution,
        Action<Action> tellUnreadable)
    {
        if (cloud is not { saveData: { Length: > 0 } cloudStore })
        {
            callback();
        }
        else if (SaveMetadataHandler.TryGetSaveMetadata(Store) is not { } local)
        {
            this.LogWarning("AttemptCloudLoad Local failed to Deserialize. Aborting cloud load.");
            allowedToSaveToCloud = false;
            callback();
        }
        else if (CompareSaves(local, cloud)
            is SaveCompareResult.LocalIsOlderVersion or SaveCompareResult.LocalHasMorePlaytime)
        {
            callback();
        }
        else if (Preferences.GetString(UnreadableCopyKey) == ChecksumOf(cloudStore))
        {
            // The player was told about this very copy, which the next upload replaces.
            callback();
        }
        else
        {
            conflictResolution(local, cloud, chosen =>
            {
                if (chosen != cloud || TryOverrideLocalStore(cloudStore))
                    callback();
                else
                    tellUnreadable(callback);
            });
        }
    }

    private static string ChecksumOf(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private void OnCoreInitialized()
    {
        coreReference.SaveManager.OnSaved += OnSaved;
        coreReference.SaveManager.OnSaveDeletionRequested += OnDeletionRequested;
        coreReference.OnShutdown += () => coreReference.SaveManager.OnSaved -= OnSaved;
    }

    private void OnSaved()
    {
        if (allowedToSaveToCloud)
            SaveCloudData();
    }

    private void OnDeletionRequested()
    {
        try
        {
            ClearCloudData();
        }
        catch (IOException failure)
        {
            DeletionFailure = failure.Message;
            this.LogWarning($"The cloud copy could not be deleted. {failure.Message}");
        }
    }

    /// <summary>False when the cloud copy's save cannot be read. That copy is then not offered again.</summary>
    private bool TryOverrideLocalStore(string text)
    {
        if (coreReference.IsInitialized || coreReference.SaveManager.TryImportSaveData(text))
            return true;

        this.LogWarning("The cloud copy's save cannot be read. The local save stays, and the next upload replaces it.");
        Preferences.SetString(UnreadableCopyKey, ChecksumOf(text));
        try
        {
            Preferences.Flush();
        }
        catch (IOException failure)
        {
            this.LogWarning($"Until the next save, the copy will be offered again at a start. {failure.Message}");
        }

        return false;
    }
}
