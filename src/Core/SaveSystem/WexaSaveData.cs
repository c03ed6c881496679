namespace Nolu.SaveSystem;

/// <summary>
/// The base of saved state. Its public members, their order and the names of its enumerations are the stored format.
/// A change reaches the store only when <see cref="SetDirty"/> follows it.
/// </summary>
public abstract class WexaSaveData : IWexaSaveData
{
    protected ISaveDataHandler? SaveDataHandler { get; private set; }

    /// <summary>Runs after creation and after every load.</summary>
    public virtual void Initialize(ISaveDataHandler handler) => SaveDataHandler = handler;

    public virtual void SetDirty() => SaveDataHandler?.IsDirtySaveData = true;
}
