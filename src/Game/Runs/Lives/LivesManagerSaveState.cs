using Nolu.SaveSystem;

namespace Game.Runs.Lives;

/// <summary>The stored state of the <see cref="LivesManager"/>. The lives themselves are a currency.</summary>
public sealed class LivesManagerSaveState : WexaSaveData
{
    public int livesUsedSinceUnlock;
}
