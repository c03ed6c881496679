using System.Reflection;
using Skarvo.Platform.Hosting;

namespace ZundraTools.Core.DesignPatterns;

/// <summary>The classes that the launch hooks make or load, found in the modules that are loaded.</summary>
[ProcessWide]
internal static class LoadedTypes
{
    // The loaded modules stay the same from one game of the process to the next, so each is looked through once.
    private static readonly Dictionary<Type, Type[]> Found = [];

    /// <summary>The classes that can be made, deriving from <paramref name="root"/>, in a fixed order.</summary>
    public static Type[] Deriving(Type root)
    {
        lock (Found)
        {
            if (!Found.TryGetValue(root, out var types))
            {
                Found[root] = types = [.. Scan(root.Assembly)
                    .Where(type => type.IsSubclassOf(root))
                    .OrderBy(type => type.FullName, StringComparer.Ordinal)];
            }

            return types;
        }
    }

    // A class can derive from the library's only in the library's module or in one that refers to it, which leaves the
    // runtime's own libraries out along with every other that the game uses.
    private static IEnumerable<Type> Scan(Assembly library) => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => !assembly.IsDynamic && (assembly == library || RefersTo(assembly, library)))
        .SelectMany(TypesOf)
        .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false });

    private static bool RefersTo(Assembly assembly, Assembly library) =>
        assembly.GetReferencedAssemblies().Any(name => AssemblyName.ReferenceMatchesDefinition(name, library.GetName()));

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
