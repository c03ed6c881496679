namespace Nolu.SaveSystem;

/// <summary>The owner of one entry of the save store.</summary>
public interface ISaveDataHandler
{
    /// <summary>The entry's key, unique among handlers.</summary>
    string SaveDataKey { get; }

    int SaveDataVersion { get; }

    /// <summary>Only a dirty handler is written.</summary>
    bool IsDirtySaveData { get; set; }

    void CreateNewSaveData();

    /// <summary>The encoded state; null when there is nothing to write, empty when the encoding failed.</summary>
    string? GetSaveData();

    void LoadSaveDataWrapper(SaveDataWrapper? loaded);

    void ReloadSaveDataWrapper(SaveDataWrapper? loaded);
}
