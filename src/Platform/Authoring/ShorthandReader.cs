/*
 * Stands ahead of the library's own deserializers and tries each node first. When it returns false
 * it has left the parser where it was, so that the next deserializer can read the same node.
 */
using System.Collections.Concurrent;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Skarvo.Platform.Authoring;

/// <summary>Reads vectors from pairs, enums strictly, and any of our types that can parse itself from a text.</summary>
internal sealed class ShorthandReader : INodeDeserializer
{
    /// <summary>
    /// A null entry records that a type has no usable Parse, so it is looked up only once.
    /// </summary>
    private readonly ConcurrentDictionary<Type, MethodInfo?> parsers = [];

    public bool Deserialize(
        IParser reader,
        Type expectedType,
        Func<IParser, Type, object?> nested,
        out object? value,
        ObjectDeserializer root)
    {
        var type = Nullable.GetUnderlyingType(expectedType) ?? expectedType;
        value = null;
        if (type == typeof(Vector2) && reader.Current is SequenceStart)
        {
            value = nested(reader, typeof(float[])) is float[] and [var x, var y]
                ? new Vector2(x, y)
                : throw new FormatException("A vector is written as [x, y].");
        }
        else if (reader.Current is Scalar scalar && !MeansNothing(scalar))
        {
            // An exception from Parse arrives wrapped by the reflective call; ContentLoader
            // unwraps it for its message.
            value = type.IsEnum
                ? ParseEnum(type, scalar.Value)
                : parsers.GetOrAdd(type, ParserOf)?.Invoke(null, [scalar.Value]);
            if (value is not null)
                reader.MoveNext();
        }
        else if (reader.Current is Scalar && expectedType == type && type.IsValueType)
        {
            // YAML takes an unquoted # after a space as a comment, so "key: #12" has an empty
            // value. Nullable and reference types do not get here and are left to the next
            // deserializer.
            throw new FormatException("A value is missing. One that starts with '#' needs quotes.");
        }

        return value is not null;
    }

    /// <summary>
    /// Only plain scalars count: a quoted "null" is a text.
    /// </summary>
    private static bool MeansNothing(Scalar scalar) =>
        scalar is { Style: ScalarStyle.Plain, Value: "" or "~" or "null" };

    /// <summary>
    /// TryParse also accepts numbers such as 99, which IsDefined then refuses. Flags are exempt,
    /// because a combination need not be defined itself.
    /// </summary>
    private static object ParseEnum(Type type, string text) =>
        Enum.TryParse(type, text, ignoreCase: true, out var value)
        && (Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute)))
            ? value
            : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}.");

    /// <summary>
    /// Core types are left to the library; float.Parse, for one, would read by the current culture.
    /// </summary>
    private static MethodInfo? ParserOf(Type type) => type.Assembly == typeof(object).Assembly
        ? null
        : type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);
}
