namespace ZundraTools.Core.Helpers;

/// <summary>Calls that wait on a host component: scaled seconds, real seconds, or one frame.</summary>
public static class Delayer
{
    public static Routine Delay(Component host, float seconds, Action action) =>
        host.StartRoutine(After(Wait.Seconds(seconds), action));

    public static Routine DelayRealTime(Component host, float seconds, Action action) =>
        host.StartRoutine(After(Wait.RealSeconds(seconds), action));

    public static Routine DelayOneFrame(Component host, Action action) => host.StartRoutine(After(Wait.Frame, action));

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
