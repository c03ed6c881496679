namespace Nolu.SaveSystem;

/// <summary>One stored entry: a handler's encoded state, and its version at the time.</summary>
public sealed class SaveDataWrapper
{
    public string? data;
    public int version;

    public SaveDataWrapper()
    {
    }

    public SaveDataWrapper(ISaveDataHandler handler)
    {
        version = handler.SaveDataVersion;
        data = handler.GetSaveData();
    }
}
