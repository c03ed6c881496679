/*
 * Signs in, reads the slot at start-up and overwrites it after saves, as the base class asks.
 * LoadCloudData sets slotWasRead through ReadSlot, and SaveCloudData does nothing without it, so
 * the load must come before any upload. Failed reads and commits are logged here, while a failed
 * deletion goes up to the base class, which records it.
 */
using System.Text;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.Serialization;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;

namespace Game.Foundation.Cloud;

/// <summary>
/// Keeps the cloud copy in one slot of a cloud storage: the metadata's XML, with the whole store inside.
/// </summary>
public sealed class CloudSaveDesktop : BaseCloudSavePlatform
{
    private readonly ICloudStorage storage;
    private bool waitForAuthentication;

    /// <summary>
    /// Only a slot that was read at start-up may be written: any other may hold a save that nobody has seen.
    /// </summary>
    private bool slotWasRead;

    public CloudSaveDesktop(Core core, ICloudStorage storage, bool signInAutomatically)
        : base(core)
    {
        this.storage = storage;
        if (signInAutomatically)
            Login();
    }

    public override bool IsAuthenticated => storage.IsSignedIn;
    public override bool IsWaitingForAuthentication => waitForAuthentication;

    public static byte[] ConvertToBytes(SaveMetaData metaData, string storeText)
    {
        metaData.saveData = storeText;
        return Encoding.UTF8.GetBytes(XmlUtility.ToXml(metaData));
    }

    public static SaveMetaData? ConvertToSaveMetadata(byte[] bytes) =>
        SaveMetaData.FromXml(Encoding.UTF8.GetString(bytes));

    public override void Login()
    {
        if (IsAuthenticated)
            return;

        // Set before SignIn, which may call back at once: the other way round, the flag would stay
        // true and InitializeCloud would wait for ever.
        waitForAuthentication = true;
        storage.SignIn(() => waitForAuthentication = false);
    }

    /// <summary>
    /// Without a sign-in the slot stays unread, so signing in later does not by itself start the
    /// uploads.
    /// </summary>
    protected override void LoadCloudData(Action<SaveMetaData?> callback) =>
        callback(IsAuthenticated ? ReadSlot() : null);

    protected override void SaveCloudData()
    {
        if (!slotWasRead || SaveMetadataHandler.TryGetSaveMetadata(Store) is not { } local)
            return;

        try
        {
            storage.Commit(CLOUD_SAVE_KEY_NAME, ConvertToBytes(local, Preferences.GetString(Store.PreferenceKey)));
        }
        catch (IOException failure)
        {
            this.LogWarning($"CommitUpdate {failure.Message} with Local MetaData: {local}");
        }
    }

    protected override void ClearCloudData()
    {
        if (IsAuthenticated)
            storage.Delete(CLOUD_SAVE_KEY_NAME);
    }

    private SaveMetaData? ReadSlot()
    {
        try
        {
            var bytes = storage.Read(CLOUD_SAVE_KEY_NAME);
            // An empty slot gives null yet counts as read, so the first upload may fill it. Bytes
            // that do not parse throw into the catch below before slotWasRead is set, which keeps
            // the damaged copy from being overwritten.
            var cloud =
                bytes.Length > 0 ? ConvertToSaveMetadata(bytes) ?? throw new IOException("It is damaged.") : null;
            slotWasRead = true;
            return cloud;
        }
        catch (IOException failure)
        {
            this.LogWarning(
                $"The cloud copy could not be read, so nothing is uploaded until the next start. {failure.Message}");
            return null;
        }
    }
}
