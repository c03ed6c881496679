namespace Game.Foundation.Behaviours;

/// <summary>Something that subscribes to the events it follows in one place, and unsubscribes in another.</summary>
public interface IHookEvents
{
    void HookListeners();

    void UnhookListeners();
}
