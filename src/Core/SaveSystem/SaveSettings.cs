using System.ComponentModel.DataAnnotations;
using Nolu.Serialization;

namespace Nolu.SaveSystem;

/// <summary>
/// How the save is stored. Changing a key, a layer or the preference key orphans every existing save.
/// </summary>
public class SaveSettings
{
    /// <summary>The key text, made by <see cref="AESEncryption.GenerateKey"/> with the mask.</summary>
    public string key1 = "";

    /// <summary>The mask: ten ASCII characters.</summary>
    public string key2 = "";

    public bool compressed = true;
    public bool encrypted = true;
    public bool saveOnQuit = true;
    public string preferenceKey = "_secured_";
    public bool autoSaveEnabled = true;

    /// <summary>Seconds of real time from one save to the next autosave.</summary>
    [Range(10f, 600f)]
    public float autoSaveInterval = 120;
}
