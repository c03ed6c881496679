namespace Game.Tracks.Progression;

/// <summary>Counts the chunks entered since the last one that was new to the player.</summary>
public sealed class EndlessMonitor(EndlessSaveData saveData)
{
    public EndlessChunk? LastEnteredChunk { get; private set; }

    /// <param name="entered">A chunk whose entry has already been counted.</param>
    public void HandleDiscoveryCount(EndlessChunk entered)
    {
        saveData.lastDiscovery = entered.Enters == 1 ? 0 : saveData.lastDiscovery + 1;
        saveData.SetDirty();
        LastEnteredChunk = entered;
    }
}
