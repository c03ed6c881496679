using System.Reflection;
using Skarvo.Platform.Hosting;

namespace ZundraTools.Core.DesignPatterns;

/// <summary>The classes that the launch hooks look through: those of every loaded module but the runtime's own.</summary>
[ProcessWide]
internal static class LoadedTypes
{
    private static readonly string[] SystemPrefixes = ["System", "Microsoft", "mscorlib", "netstandard"];

    // The loaded modules stay the same from one game of the process to the next, so each is looked through once.
    private static readonly Dictionary<Type, Type[]> Found = [];

    /// <summary>The classes that can be made, deriving from <paramref name="root"/>, in a fixed order.</summary>
    public static Type[] Deriving(Type root)
    {
        lock (Found)
        {
            if (!Found.TryGetValue(root, out var types))
                Found[root] = types = [.. Scan().Where(type => type.IsSubclassOf(root)).OrderBy(type => type.FullName, StringComparer.Ordinal)];
            return types;
        }
    }

    private static IEnumerable<Type> Scan() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => !assembly.IsDynamic && !IsSystem(assembly.GetName().Name ?? ""))
        .SelectMany(TypesOf)
        .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false });

    private static bool IsSystem(string name) =>
        SystemPrefixes.Any(prefix => name == prefix || name.StartsWith(prefix + ".", StringComparison.Ordinal));

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // A module whose references are missing still offers the classes that it could load.
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
