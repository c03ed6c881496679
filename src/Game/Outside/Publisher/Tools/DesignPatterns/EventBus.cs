namespace ZundraTools.Core.DesignPatterns;

/// <summary>One event object per type, made on first use.</summary>
public static class EventBus
{
    private static readonly Dictionary<Type, object> eventBusActions = [];

    public static T Get<T>()
        where T : class, new() => (T)(eventBusActions.TryGetValue(typeof(T), out var found) ? found : Bind(typeof(T)));

    /// <summary>A second binding of a type is an error, and answers the object bound first.</summary>
    public static object Bind(Type type)
    {
        if (eventBusActions.TryGetValue(type, out var bound))
        {
            Nolu.Logging.DevLog.LogError(nameof(EventBus), $"EventBusAction already registered for type {type.Name}");
            return bound;
        }

        return eventBusActions[type] = Activator.CreateInstance(type)!;
    }

    /// <summary>An event without arguments; its listeners are called in the order added.</summary>
    public class EventBusAction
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
    public class EventBusAction<T>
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
