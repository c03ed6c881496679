using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skarvo.Platform.Hosting;

/// <summary>
/// Lets one process boot the game many times. It notes what every static field of the game's assemblies starts out as,
/// and puts that back: a writable field gets its first value, and a read-only collection that began empty is cleared.
/// </summary>
[ProcessWide]
internal static class StaticState
{
    private const string AssemblyPattern = "Skarvo.*.dll";
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Observers = ["Skarvo.Tools", "Skarvo.Journeys"];
    private static List<Action>? restorers;

    /// <summary>Call before the first game; later calls do nothing.</summary>
    public static void Capture() => restorers ??= [.. GameTypes().SelectMany(RestorersOf)];

    public static void Restore() => restorers?.ForEach(restore => restore());

    /// <summary>
    /// Each closed form of a generic class has statics of its own. Those forms are found as the base classes of
    /// concrete types, which is how singletons and services use them.
    /// </summary>
    private static IEnumerable<Type> GameTypes()
    {
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, AssemblyPattern)
            .Select(path => Assembly.Load(AssemblyName.GetAssemblyName(path)))
            .ToList();
        var stateful = assemblies.Where(assembly => !OnlyObserves(assembly.GetName().Name ?? "")).ToHashSet();
        return assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Where(type => stateful.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.IsEnum)
            .Where(type => !type.FullName!.Contains('<') && !type.IsDefined(typeof(ProcessWideAttribute), false))
            .Distinct();
    }

    private static bool OnlyObserves(string assembly) =>
        Observers.Contains(assembly) || assembly.EndsWith(".Tests", StringComparison.Ordinal);

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];

    private static IEnumerable<Action> RestorersOf(Type type)
    {
        foreach (var field in type.GetFields(OwnStatics))
        {
            if (field.IsLiteral || field.IsDefined(typeof(ProcessWideAttribute)))
                continue;
            if (field.IsInitOnly && !typeof(IEnumerable).IsAssignableFrom(field.FieldType))
                continue;

            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            var first = field.GetValue(null);
            if (!field.IsInitOnly)
                yield return () => field.SetValue(null, first);
            if (first is IEnumerable items && items.GetType().GetMethod("Clear", []) is { } clear && IsEmpty(items))
                yield return () => clear.Invoke(items, null);
        }
    }

    private static bool IsEmpty(IEnumerable items) => !items.GetEnumerator().MoveNext();
}
