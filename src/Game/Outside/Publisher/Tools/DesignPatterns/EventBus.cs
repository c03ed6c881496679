namespace ZundraTools.Core.DesignPatterns;

/// <summary>One event object per type, made on first use, in the one hub.</summary>
public static class EventBus
{
    /// <summary>Made on first use.</summary>
    public static EventBusHub Hub => field ??= new();

    public static T Get<T>()
        where T : BaseEventBusAction, new() => Hub.Get<T>();

    /// <summary>An event without arguments; its listeners are called in the order added.</summary>
    public class EventBusAction : BaseEventBusAction
    {
        private readonly List<Action> callback = [];

        public void AddListener(Action handler) => callback.Add(handler);

        public void RemoveListener(Action handler) => callback.Remove(handler);

        public void RemoveAllListener() => callback.Clear();

        public void Raise()
        {
            foreach (var listener in callback.ToArray())
                listener();
        }
    }

    /// <inheritdoc cref="EventBusAction"/>
    public class EventBusAction<T> : BaseEventBusAction
    {
        private readonly List<Action<T>> callback = [];

        public void AddListener(Action<T> handler) => callback.Add(handler);

        public void RemoveListener(Action<T> handler) => callback.Remove(handler);

        public void RemoveAllListener() => callback.Clear();

        public void Raise(T value)
        {
            foreach (var listener in callback.ToArray())
                listener(value);
        }
    }
}
