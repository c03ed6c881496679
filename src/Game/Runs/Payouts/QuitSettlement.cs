namespace Game.Runs.Payouts;

/// <summary>Pays the runs that are in progress when the game quits.</summary>
public sealed class QuitSettlement : Component
{
    // Ahead of the core, which saves as the game quits.
    protected override int ExecutionOrder => -11;

    protected override void OnQuitting()
    {
        if (UnpaidRuns.IsReady)
            UnpaidRuns.Instance.SettleAll();
    }
}
