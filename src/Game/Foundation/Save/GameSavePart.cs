namespace Game.Foundation.Save;

/// <summary>A feature's section of the game save. Its public fields, in order, are the stored format.</summary>
public abstract class GameSavePart
{
    private GameSaveData? owner;

    /// <summary>Runs after the save is created and after every load.</summary>
    public virtual void Initialize(GameSaveData gameSaveData) => owner = gameSaveData;

    public void SetDirty() => owner?.SetDirty();
}
