namespace Game.Runs.Payouts;

/// <summary>Pays the runs that are in progress when the game quits.</summary>
public sealed class QuitSettlement : Component
{
    protected override int ExecutionOrder => UpdateOrder.AheadOfSaving;

    protected override void OnQuitting()
    {
        if (UnpaidRuns.IsReady)
            UnpaidRuns.Instance.SettleAll();
    }
}
