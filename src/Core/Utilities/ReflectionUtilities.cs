/*
 * Filters the types of the assemblies loaded at the time of the call by base class or by
 * interface. The generic overloads pass on to those that take a Type, and these read each assembly
 * through LoadableTypes. Types are read only as the result is enumerated, and again on each new
 * enumeration.
 */
using System.Reflection;

namespace Nolu.Utilities;

/// <summary>Lazy queries over the types of the loaded assemblies.</summary>
public static class ReflectionUtilities
{
    private static Assembly[] Loaded => AppDomain.CurrentDomain.GetAssemblies();

    public static IEnumerable<Type> GetAllSubclasses<TBase>() => GetAllSubclasses(typeof(TBase));

    public static IEnumerable<Type> GetAllSubclasses(Type baseType) => GetAllSubclasses(Loaded, baseType);

    /// <summary>Of an open generic type, only the direct subclasses are found.</summary>
    public static IEnumerable<Type> GetAllSubclasses(IEnumerable<Assembly> modules, Type baseType) =>
        modules.SelectMany(LoadableTypes).Where(type => baseType.IsGenericTypeDefinition
            ? type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == baseType
            : type.IsSubclassOf(baseType));

    public static IEnumerable<Type> GetTypesWithInterface<TInterface>() => GetTypesWithInterface(typeof(TInterface));

    /// <summary>Every type assignable to the interface, itself included.</summary>
    public static IEnumerable<Type> GetTypesWithInterface(Type interfaceType) =>
        Loaded.SelectMany(LoadableTypes).Where(interfaceType.IsAssignableFrom);

    /// <summary>
    /// The match is case-sensitive and on any part of the simple name, so "Core" also finds
    /// "Game.Core.Tests". An assembly without a name is left out.
    /// </summary>
    public static IEnumerable<Assembly> GetAssembliesByName(string name) =>
        Loaded.Where(module => module.GetName().Name?.Contains(name, StringComparison.Ordinal) == true);

    private static IEnumerable<Type> LoadableTypes(Assembly module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types holds null for each type that failed to load, and OfType drops those, so the
            // types that did load are still found.
            return partly.Types.OfType<Type>();
        }
    }
}
