namespace Game.Runs.Payouts;

/// <summary>
/// Keeps what the runs in progress owe from being lost: it is on the disk within a second or two of each pickup, and
/// paid as the game quits.
/// </summary>
public sealed class RunPayoutGuard : Component
{
    // Ahead of the core, which saves as the game quits.
    protected override int ExecutionOrder => -11;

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
