namespace Varlen.Tessik.Halvik.Event;

/// <summary>Observers kept by the type of their callback, and notified all at once. Main thread only.</summary>
public static class EventSubject
{
    private static readonly Dictionary<Type, List<Delegate>> observers = [];

    private static Logger log => field ??= new(typeof(EventSubject)) { Enable = true };

    public static void AddObserver(Delegate? observer)
    {
        if (observer is null)
            return;

        var type = observer.GetType();
        log.Info($"AddObserver: {type}");
        if (!observers.TryGetValue(type, out var list))
            observers[type] = list = [];
        list.Add(observer);
    }

    public static void RemoveObserver(Delegate? observer)
    {
        if (observer is null)
            return;

        var type = observer.GetType();
        log.Info($"RemoveObserver: {type}");
        if (observers.TryGetValue(type, out var list) && list.Remove(observer) && list.Count == 0)
            observers.Remove(type);
    }

    public static void Notify<T>(params object?[] args)
        where T : Delegate => Notify<T>(false, args);

    /// <summary>
    /// Calls every observer of <typeparamref name="T"/> in the order they were added, as they were when the call
    /// began. One that throws stops the rest; with <paramref name="removeObserverAfterNotify"/> each is removed after its
    /// call, also when it threw.
    /// </summary>
    public static void Notify<T>(bool removeObserverAfterNotify, params object?[] args)
        where T : Delegate
    {
        log.Info($"Notify: {typeof(T)}");
        if (!observers.TryGetValue(typeof(T), out var list))
            return;

        foreach (var observer in list.ToArray())
        {
            try
            {
                observer.DynamicInvoke(args);
            }
            catch (Exception error)
            {
                var thrown = error is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : error;
                log.Error($"Notify failed: {thrown.Message}.\nInner exception: {thrown.InnerException}");
                throw;
            }
            finally
            {
                if (removeObserverAfterNotify)
                    RemoveObserver(observer);
            }
        }
    }
}
