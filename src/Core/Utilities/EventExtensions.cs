using System.Diagnostics.CodeAnalysis;

namespace Nolu.Utilities;

/// <summary>For events whose subscribers may subscribe more than once.</summary>
public static class EventExtensions
{
    /// <summary>Leaves the listener subscribed exactly once, as the last.</summary>
    public static void AddLazyListener<T>([NotNull] ref T? listeners, T listener)
        where T : Delegate => listeners = (T)Delegate.Combine(Delegate.Remove(listeners, listener), listener);
}
