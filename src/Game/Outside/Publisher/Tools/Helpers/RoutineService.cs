using Nolu.Logging;
using ZundraTools.Core.DesignPatterns;

namespace ZundraTools.Core.Helpers;

/// <summary>
/// Routines and delayed calls that belong to no screen. They run on a node of the service's own, made on first use,
/// which outlives every scene; destroying it stops them all.
/// </summary>
public sealed class RoutineService : Singleton<RoutineService>
{
    private const string Missing = "Instance do not exists";

    /// <summary>The service, made when there is none, except once the game has begun to quit.</summary>
    public static new RoutineService? Instance => Singleton<RoutineService>.Instance
        ?? (onApplicationQuit ? null : SceneManager.PersistentRoot.AddChild(new RoutineService()));

    /// <returns>The routine's handle, or null when there is no service.</returns>
    public static Routine? Run(IEnumerator<Wait> routine) =>
        Instance is { } service ? service.StartRoutine(routine) : Refuse();

    public static void Stop(Routine handle)
    {
        if (Instance is null)
            Refuse();
        else
            handle.Stop();
    }

    /// <summary>Calls <paramref name="action"/> after that many seconds of scaled time.</summary>
    public static Routine? Delay(float seconds, Action action) =>
        Instance is { } service ? Delayer.Delay(service, seconds, action) : Refuse();

    public static Routine? DelayOneFrame(Action action) =>
        Instance is { } service ? Delayer.DelayOneFrame(service, action) : Refuse();

    public static void StopAll() => Singleton<RoutineService>.Instance?.StopAllRoutines();

    private static Routine? Refuse()
    {
        DevLog.LogError(nameof(RoutineService), Missing);
        return null;
    }
}
