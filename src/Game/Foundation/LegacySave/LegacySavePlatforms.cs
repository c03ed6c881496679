using Skarvo.Platform.Storage;

namespace LegacySave;

/// <summary>Where a platform kept the previous version's record and databases.</summary>
public interface ILegacySavePlatform
{
    /// <summary>The record's text, if there is one.</summary>
    string? Load();

    void Save(string text);

    string GetDatabasesPath();
}

/// <summary>
/// On a desktop the record is the preference "systemOptions", and the databases lie in the data folder, where a player
/// moving from the previous version puts them.
/// </summary>
public sealed class LegacySavePlatformDesktop : ILegacySavePlatform
{
    public string? Load() => Preferences.HasKey(LegacySaveHandler.DATA_KEY) ? Preferences.GetString(LegacySaveHandler.DATA_KEY) : null;

    public void Save(string text) => Preferences.SetString(LegacySaveHandler.DATA_KEY, text);

    public string GetDatabasesPath() => DataFolder.Root;
}
