/*
 * Forwards each value call straight to the static Preferences and adds no state of its own, so
 * SecureStorage.Load can create one on the spot to keep an unreadable text.
 */
using Skarvo.Platform.Storage;

namespace Nolu.SaveSystem;

/// <summary>The plain preferences behind the save controller's interface.</summary>
public sealed class PlayerPrefsController : BaseSaveController
{
    /// <summary>
    /// Nothing needs loading first, unlike in SecureStorage, whose value operations throw until it
    /// is initialised.
    /// </summary>
    public override void Initialize()
    {
    }

    public override bool Save(bool useBackup = true)
    {
        // The backup flag has no effect here, and the result is true whenever Flush returns.
        Preferences.Flush();
        return true;
    }

    /// <summary>
    /// This also removes the preference that holds SecureStorage's packed store.
    /// </summary>
    public override void DeleteAll() => Preferences.DeleteAll();

    public override void DeleteKey(string key) => Preferences.DeleteKey(key);

    public override bool HasKey(string key) => Preferences.HasKey(key);

    public override float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public override int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public override string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public override void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public override void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public override void SetString(string key, string value) => Preferences.SetString(key, value);
}
