namespace Nolu.SaveSystem;

/// <summary>Saved state that reports its changes to a handler.</summary>
public interface IWexaSaveData
{
    void Initialize(ISaveDataHandler handler);

    void SetDirty();
}
