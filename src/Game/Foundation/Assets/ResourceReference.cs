using Skarvo.Platform.Authoring;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Game.Foundation.Assets;

/// <summary>
/// Names a content file and loads it on first use, so that large things are not loaded with the settings that mention
/// them. It is authored as just the path.
/// </summary>
public sealed class ResourceReference : IYamlConvertible
{
    private object? loadedResourceObject;

    public ResourceReference()
    {
    }

    public ResourceReference(string resourcePath) => ResourcePath = resourcePath;

    /// <summary>The file's path inside the content folder, with its extension.</summary>
    public string ResourcePath { get; private set; } = "";

    public string Name => Path.GetFileNameWithoutExtension(ResourcePath);

    /// <summary>The resource, loaded once; null when the path names nothing.</summary>
    /// <exception cref="InvalidCastException">It was loaded as another type before.</exception>
    public T? Get<T>()
        where T : class => (T?)(loadedResourceObject ??= LoadWithoutCache<T>());

    public T? LoadWithoutCache<T>()
        where T : class => ContentLoader.Exists(ResourcePath) ? ContentLoader.Load<T>(ResourcePath) : null;

    public void Unload() => loadedResourceObject = null;

    public ResourceReference Clone() => new(ResourcePath);

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer nestedObjectDeserializer)
    {
        var path = parser.Consume<Scalar>();
        if (path.Value.Length > 0 && !ContentLoader.Exists(path.Value))
            throw new YamlException(path.Start, path.End, $"There is no content file '{path.Value}'.");

        ResourcePath = path.Value;
    }

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer nestedObjectSerializer) =>
        emitter.Emit(new Scalar(ResourcePath));
}
