namespace Game.Menus.Helpers;

/// <summary>Hides nodes when it starts, and shows each after its own delay of game time.</summary>
public sealed class DelayedActivateObjects(params (Node Target, float DelayedSeconds)[] entries) : Component
{
    protected override void OnStart()
    {
        foreach (var (target, seconds) in entries)
            StartRoutine(Activate(target, seconds));
    }

    private static IEnumerator<Wait> Activate(Node target, float seconds)
    {
        target.SetActive(false);
        yield return Wait.Seconds(seconds);
        target.SetActive(true);
    }
}
