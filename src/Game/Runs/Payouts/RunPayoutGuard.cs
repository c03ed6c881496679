namespace Game.Runs.Payouts;

/// <summary>
/// Keeps what the runs in progress owe from being lost: it is on the disk within a second or two of each pickup, and
/// paid as the game quits.
/// </summary>
public sealed class RunPayoutGuard : Component
{
    protected override int ExecutionOrder => UpdateOrder.AheadOfSaving;

    protected override void OnUpdate()
    {
        if (UnpaidRuns.IsReady)
            UnpaidRuns.Instance.SaveWhenDue();
    }

    protected override void OnQuitting()
    {
        if (UnpaidRuns.IsReady)
            UnpaidRuns.Instance.SettleAll();
    }
}
