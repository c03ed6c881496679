using Nolu.SaveSystem;

namespace Game.Runs.Payouts;

/// <summary>The stored state of <see cref="UnpaidRuns"/>.</summary>
public sealed class UnpaidRunsState : WexaSaveData
{
    /// <summary>What the runs in progress had shown the player and not paid, when the save was written.</summary>
    public int gems;
}
