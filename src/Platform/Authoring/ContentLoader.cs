using System.Collections.Concurrent;
using Skarvo.Platform.Hosting;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;
using YamlDotNet.Serialization.NodeDeserializers;

namespace Skarvo.Platform.Authoring;

/// <summary>
/// Reads the authored files, strictly. Keys are the camelCase names of public fields and properties.
/// <list type="bullet">
/// <item>An unknown or repeated key, a missing <c>required</c> member and an undefined enum value are errors.</item>
/// <item>So is whatever a validation attribute or <c>IValidatableObject</c> objects to.</item>
/// <item>A vector is <c>[x, y]</c>. A type with a static <c>Parse(string)</c> can be written as one text.</item>
/// <item>A tag such as <c>!GemReward</c> picks a subclass of the member's type by its name.</item>
/// </list>
/// </summary>
[ProcessWide]
public static class ContentLoader
{
    private static readonly Lazy<IDeserializer> Yaml = new(() => new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .WithNodeTypeResolver(new SubclassTagResolver(), where => where.OnTop())
        .WithNodeDeserializer(new ShorthandReader(), where => where.OnTop())
        .WithNodeDeserializer(
            inner => new CheckedObjectReader(inner), where => where.InsteadOf<ObjectNodeDeserializer>())
        .Build());

    // Files read ahead, each for the one load that takes it. Whoever comes first parses it; a later comer waits.
    private static readonly ConcurrentDictionary<(string File, Type Type), Lazy<object?>> Ahead = new();

    /// <summary>Raised with each path that is read, so that a check can find the files which nothing loads.</summary>
    public static event Action<string>? FileRead;

    /// <summary>The content folder: beside the program, unless an authoring tool points it at the sources.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <param name="path">Relative to <see cref="Root"/>, with forward slashes.</param>
    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    /// <summary>Reads a file into new objects.</summary>
    /// <param name="path">Relative to <see cref="Root"/>, with forward slashes.</param>
    public static T Load<T>(string path)
    {
        if (Ahead.TryRemove((Path.Combine(Root, path), typeof(T)), out var early) && TakeEarly(early) is T loaded)
        {
            FileRead?.Invoke(path);
            return loaded;
        }

        return Parse<T>(ReadText(path), path);
    }

    /// <summary>
    /// Promises the next <see cref="Load{T}"/> of a file the objects that the step returned here parses, so that
    /// a start can read its files on idle cores. The step is for a thread that leaves the game's state alone.
    /// </summary>
    /// <returns>A step that parses the file, unless the load has already come and done so itself.</returns>
    public static Action ReadAhead<T>(string path)
    {
        var file = Path.Combine(Root, path);
        var early = Ahead.GetOrAdd((file, typeof(T)), _ => new Lazy<object?>(() => Parse<T>(File.ReadAllText(file), path)));
        return () => TakeEarly(early);
    }

    public static string ReadText(string path)
    {
        if (!Exists(path))
            throw new ContentException($"{path}: no such file.");

        FileRead?.Invoke(path);
        return File.ReadAllText(Path.Combine(Root, path));
    }

    /// <summary>The paths of the files in a folder and its subfolders, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*.yaml")
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
            return [];

        return [.. Directory.GetFiles(directory, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <param name="source">What to call the text in an error.</param>
    public static T Parse<T>(string yaml, string source) =>
        ParseOrDefault<T>(yaml, source) ?? throw new ContentException($"{source}: the file is empty.");

    // A file that could not be read ahead is read again by the load, which reports its fault as it always does.
    private static object? TakeEarly(Lazy<object?> early)
    {
        try
        {
            return early.Value;
        }
        catch (Exception)
        {
            return null;
        }
    }

    // A reader quotes the value that it refused, which may be the scalar it stands on or the one it has just taken.
    private static string Excerpted(string message, FieldTrackingParser parser)
    {
        foreach (var value in (string[])[(parser.Current as Scalar)?.Value ?? "", parser.Scalar])
        {
            if (value.Length > ContentException.QuotedLength)
                message = message.Replace(value, ContentException.Excerpt(value), StringComparison.Ordinal);
        }

        return message;
    }

    internal static T? ParseOrDefault<T>(string yaml, string source)
    {
        var parser = new FieldTrackingParser(new Parser(new StringReader(yaml)));
        try
        {
            return Yaml.Value.Deserialize<T?>(parser);
        }
        catch (YamlException error)
        {
            var field = error is InvalidFieldException invalid ? invalid.Field : parser.Field;
            var place = field.Length > 0 ? $"{source}:{error.Start.Line}: {field}" : $"{source}:{error.Start.Line}";

            // The fault may lie in another file, which this one refers to.
            var cause = ContentException.Within(error) ?? error.GetBaseException();
            throw new ContentException($"{place}: {Excerpted(cause.Message, parser)}", error);
        }
    }
}
