/*
 * Turns a local YAML tag, such as !Circle, into the type to build, searching the loaded Skarvo
 * assemblies once for each pair of expected type and name.
 */
using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Skarvo.Platform.Authoring;

/// <summary>Takes a tag as the name of a concrete subclass, among our own types, of what the member expects.</summary>
internal sealed class SubclassTagResolver : INodeTypeResolver
{
    /// <summary>
    /// Misses are kept too, as null, so a type whose assembly loads after a failed lookup stays
    /// unfound.
    /// </summary>
    private readonly ConcurrentDictionary<(Type, string), Type?> subclasses = [];

    public bool Resolve(NodeEvent? nodeEvent, ref Type currentType)
    {
        if (nodeEvent is not { Tag: { IsEmpty: false, IsLocal: true, IsNonSpecific: false } tag })
            return false;

        var name = tag.Value[1..];
        // The throw comes before the assignment, so the message still names the expected type.
        currentType = subclasses.GetOrAdd((currentType, name), Find)
            ?? throw new YamlException(nodeEvent.Start, nodeEvent.End, $"{name} is not a kind of {currentType.Name}.");
        return true;
    }

    /// <summary>
    /// Every type fits object, so a tag there finds nothing and becomes an error.
    /// </summary>
    private static Type? Find((Type Expected, string Name) wanted) => wanted.Expected == typeof(object)
        ? null
        : AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName?.StartsWith("Skarvo", StringComparison.Ordinal) == true)
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(
                type => type.Name == wanted.Name && !type.IsAbstract && type.IsAssignableTo(wanted.Expected));
}
