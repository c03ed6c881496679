using Nolu.Logging;

namespace ZundraTools.Core.DesignPatterns;

/// <summary>Holds the one event object of each type.</summary>
public sealed class EventBusHub
{
    private readonly Dictionary<Type, BaseEventBusAction> eventBusActions = [];

    /// <summary>The object of the type, registered on first use.</summary>
    public T Get<T>()
        where T : BaseEventBusAction, new() =>
        (T)(eventBusActions.TryGetValue(typeof(T), out var found) ? found : Bind(typeof(T)));

    /// <summary>Registers a new object of the type. A second binding of a type is an error, and answers the first.</summary>
    public BaseEventBusAction Bind(Type type)
    {
        if (eventBusActions.TryGetValue(type, out var bound))
        {
            DevLog.LogError(nameof(EventBus), $"EventBusAction already registered for type {type.Name}");
            return bound;
        }

        return eventBusActions[type] = Activator.CreateInstance(type) as BaseEventBusAction
            ?? throw new ArgumentException($"{type.Name} is no {nameof(BaseEventBusAction)}.", nameof(type));
    }
}

/// <summary>An event object that the hub holds, one of its type.</summary>
public abstract class BaseEventBusAction;
