namespace Nolu.SaveSystem;

/// <summary>A save handler whose state is so small that it is written at every save instead of being watched.</summary>
public abstract class AlwaysSavedHandler : ISaveDataHandler
{
    public abstract string SaveDataKey { get; }

    public virtual int SaveDataVersion => 1;

    public bool IsDirtySaveData
    {
        get => true;
        set { }
    }

    public abstract void CreateNewSaveData();

    public abstract string GetSaveData();

    /// <summary>Must start afresh when the entry is missing or unreadable.</summary>
    public abstract void LoadSaveDataWrapper(SaveDataWrapper? loaded);

    public virtual void ReloadSaveDataWrapper(SaveDataWrapper? loaded) => LoadSaveDataWrapper(loaded);
}
