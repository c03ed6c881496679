using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using Nolu.Logging;
using Nolu.Serialization;
using Skarvo.Platform.Storage;

namespace Nolu.SaveSystem;

/// <summary>
/// The save store: a dictionary of texts that lives in one preference as XML, gzipped, enciphered and in Base64.
/// The value operations need <see cref="Initialize"/> first.
/// </summary>
public sealed class SecureStorage(SaveSettings settings) : BaseSaveController
{
    private const string LogCategory = "Save";
    private const string SlotSuffix = "_LastSlot";
    private const string SkippedSave = "Save skipped due to previous error";

    private const string KeyRequired =
        "Game Specific encryption key required, for each project open the Core asset and hit the AppKey button, "
        + "save the generated key, then never touch it again!";

    private SerializableDictionary<string, string>? data;
    private Aes? cipher;
    private bool hasChanged;

    // The last text that read whole, with what it read, so that the launch that tried it first decodes it once.
    private (string Text, SerializableDictionary<string, string> Store)? lastWhole;

    /// <summary>Switch this off to read the store without ever writing it.</summary>
    public bool SaveOnQuit { get; set; } = settings.saveOnQuit;

    public bool IsInitialized => data is not null;

    public bool HasSaveData => Preferences.HasKey(PreferenceKey);

    /// <summary>The preference that is read. Writing always goes to the first slot.</summary>
    public string PreferenceKey => Preferences.GetInt(SlotKey) is > 0 and var slot
        ? $"{settings.preferenceKey}_{slot}"
        : settings.preferenceKey;

    public IReadOnlyCollection<string> Keys => Data.Keys;

    /// <summary>
    /// The preference under which the last <see cref="Load"/> kept a text that did not read whole; null when there was
    /// none, or it read.
    /// </summary>
    public string? KeptUnreadable { get; private set; }

    /// <summary>
    /// Why the last write of the store failed, or null once a write has reached the disk since. A write beside the
    /// frame is known to have done either only once the game has waited for it, as it does before it shows a frame;
    /// <see cref="WaitUntilWritten"/> waits at once.
    /// </summary>
    public Exception? WriteFailure { get; private set; }

    private string SlotKey => settings.preferenceKey + SlotSuffix;

    private SerializableDictionary<string, string> Data =>
        data ?? throw new NotInitializedException("The save store is not loaded.");

    public static SerializableDictionary<string, string>? DeserializeData(string? text, bool compressed, Aes? cipher) =>
        SerializationUtility.DeserializeFromBase64<SerializableDictionary<string, string>>(
            text, null, compressed, cipher);

    public override void Initialize()
    {
        data = null;
        TryGenerateKeystore();
        Load();
    }

    /// <summary>
    /// Makes the cipher. Key texts that yield none throw: going on would rewrite the save in the clear.
    /// </summary>
    public void TryGenerateKeystore()
    {
        if (!settings.encrypted)
            return;

        var keystore = new AESEncryption();
        if (string.IsNullOrWhiteSpace(settings.key1)
            || string.IsNullOrWhiteSpace(settings.key2)
            || !keystore.LoadData(settings.key1, settings.key2))
        {
            throw new InvalidOperationException(KeyRequired);
        }

        cipher = keystore.Encryption;
    }

    /// <summary>
    /// Reads the preference. A text that cannot be read whole is set aside, as the next save replaces it.
    /// </summary>
    public void Load()
    {
        var text = Preferences.GetString(PreferenceKey, "");
        KeptUnreadable = null;
        if (lastWhole is var (wholeText, store) && wholeText == text)
        {
            (data, lastWhole) = (store, null);
            return;
        }

        var damage = ReadDamage.Watch();
        var isWhole = TryLoad(text, out var loaded) && !damage.Occurred;
        data = loaded ?? [];
        if (isWhole || text.Length == 0)
            return;

        KeptUnreadable = new PlayerPrefsController().KeepUnreadable(settings.preferenceKey, text);
        DevLog.LogError(
            LogCategory, $"The save could not be read. Its text is kept in the preference {KeptUnreadable}.");
    }

    /// <summary>
    /// The store that the preferences given hold, read as <see cref="Load"/> would read it; null when it is not there,
    /// or does not read whole. Nothing is kept or set aside. Needs <see cref="TryGenerateKeystore"/> first.
    /// </summary>
    public SerializableDictionary<string, string>? ReadWhole(IReadOnlyDictionary<string, object> preferences)
    {
        var slot = preferences.GetValueOrDefault(SlotKey) as int? ?? 0;
        var key = slot > 0 ? $"{settings.preferenceKey}_{slot}" : settings.preferenceKey;
        if (preferences.GetValueOrDefault(key) is not string { Length: > 0 } text)
            return null;

        var damage = ReadDamage.Watch();
        if (!TryLoad(text, out var store) || damage.Occurred)
            return null;

        lastWhole = (text, store);
        return store;
    }

    public bool TryLoad(string? text, [NotNullWhen(true)] out SerializableDictionary<string, string>? dictionary)
    {
        // The cipher may be packing a save on its way.
        Preferences.CompleteWrites();
        dictionary = DeserializeData(text, settings.compressed, cipher);
        return dictionary is not null;
    }

    public override bool Save(bool useBackup = true)
    {
        if (!hasChanged)
            return false;

        hasChanged = false;

        // The store is packed and written beside the rest of the frame, where the host lets it, and the frame waits
        // for it before it is shown. A failure is then known only there, and this gives true. The packing reads a copy,
        // as the game goes on changing the store.
        var store = new SerializableDictionary<string, string>();
        foreach (var (key, text) in Data)
            store.Add(key, text);
        var isWritten = true;
        try
        {
            Preferences.SetInt(SlotKey, 0);
            Preferences.BeginFlush(Report, (settings.preferenceKey, Pack), () => WriteFailure = null);
            return isWritten;
        }
        catch (Exception error)
        {
            DevLog.LogException(LogCategory, error);
            return false;
        }

        string Pack() => SerializationUtility.SerializeToBase64(store, settings.compressed, cipher) is var text
            && !string.IsNullOrWhiteSpace(text)
                ? text
                : throw new InvalidDataException(SkippedSave);

        void Report(Exception failure)
        {
            (isWritten, WriteFailure) = (false, failure);

            // A disk that refuses the write is the player's to mend, and the game tells them; the rest is a fault.
            if (failure is InvalidDataException { Message: SkippedSave })
                DevLog.LogError(LogCategory, SkippedSave);
            else if (failure is IOException)
                DevLog.LogWarning(LogCategory, $"The save could not be written: {failure.Message}");
            else
                DevLog.LogException(LogCategory, failure);
        }
    }

    /// <summary>
    /// Waits until the last write of the store is on the disk, or has failed; true when it is there. After a failure
    /// the changes stay pending, for the next write.
    /// </summary>
    public bool WaitUntilWritten()
    {
        Preferences.WaitUntilDurable();
        return WriteFailure is null;
    }

    /// <summary>Points the slot preference at the first slot and flushes the preferences.</summary>
    public void ResetToFirstSlot()
    {
        Preferences.SetInt(SlotKey, 0);
        Preferences.Flush();
    }

    public void ResetChangeFlag() => hasChanged = false;

    /// <summary>Deletes the preference and empties the loaded store.</summary>
    public void ClearSave()
    {
        Preferences.DeleteKey(PreferenceKey);
        data?.Clear();
        hasChanged = false;
    }

    public void OnShutdown()
    {
        if (IsInitialized && SaveOnQuit)
            Save();
        data = null;
    }

    public override void DeleteAll()
    {
        Initialize();
        Data.Clear();
        hasChanged = true;
        Save();
    }

    public override void DeleteKey(string key)
    {
        if (!Data.Remove(key))
            return;

        hasChanged = true;
        Save();
    }

    /// <summary>Like <see cref="HasKey"/>, but false while the store is not loaded.</summary>
    public bool ContainsKey(string key) => data?.ContainsKey(key) ?? false;

    public override bool HasKey(string key) => Data.ContainsKey(key);

    public override float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    public override int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public override string GetString(string key, string defaultValue = "") =>
        Data.GetValueOrDefault(key) ?? defaultValue;

    public override void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public override void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public override void SetString(string key, string value)
    {
        Data[key] = value;
        hasChanged = true;
    }
}
