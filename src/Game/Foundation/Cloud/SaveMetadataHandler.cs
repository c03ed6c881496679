using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Platform.Storage;

namespace Game.Foundation.Cloud;

/// <summary>
/// Rewrites the local metadata at every save. It lies outside the store, to be read before the core starts.
/// </summary>
public sealed class SaveMetadataHandler : ScriptableObjectSaveHandler<SaveMetaData>
{
    public const string Key = "SaveMetadata";

    private SaveMetaData? metaData;

    public override string SaveDataKey => Key;
    public override int SaveDataVersion => 1;

    public override bool IsDirtySaveData
    {
        get => true;
        set { }
    }

    /// <summary>
    /// The stored metadata, or else what the device and the store tell. Null when the stored one is damaged.
    /// </summary>
    public static SaveMetaData? TryGetSaveMetadata(SecureStorage store)
    {
        if (Preferences.HasKey(Key))
            return SaveMetaData.FromXml(Preferences.GetString(Key));

        var built = new SaveMetaData();
        built.SetLocalGenericInformation();
        var wasLoaded = store.IsInitialized;
        if (!wasLoaded)
            store.Initialize();
        built.CopyAdditionalGameDataFromSecureSave(store);

        // Nothing in it was changed, so this writes nothing.
        if (!wasLoaded)
            store.OnShutdown();
        return built;
    }

    public override void Initialize() => metaData = null;

    /// <summary>
    /// Gives the store nothing. The preference reaches the disk in the same flush as the store that it describes.
    /// </summary>
    public override string? GetSaveData()
    {
        if (metaData is null)
        {
            metaData = new SaveMetaData();
            metaData.SetLocalGenericInformation();
        }

        if (metaData.UpdateNow())
            Preferences.SetString(Key, XmlUtility.ToXml(metaData));
        return null;
    }
}
