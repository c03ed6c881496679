using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Nolu.Logging;
using Skarvo.Platform.Hosting;

namespace Nolu.Serialization;

/// <summary>
/// The one gateway between plain data objects and XML. Its settings decide the bytes of the player's save: a
/// byte-order mark on streams, no declaration, no namespace declarations. Errors reach the caller.
/// </summary>
public static partial class XmlUtility
{
    private const string LogCategory = "XMLUtility";

    public static readonly XmlWriterSettings XML_SETTINGS_COMPACT = WriterSettings(indent: false);
    public static readonly XmlWriterSettings XML_SETTINGS_INDENTED = WriterSettings(indent: true);

    /// <summary>Handed to every serializer, so that it declares no namespaces.</summary>
    public static readonly XmlSerializerNamespaces XML_NAMESPACES = new([XmlQualifiedName.Empty]);

    // Each type's serializer, made once for the process, in whichever of the two ways came first.
    [ProcessWide]
    private static readonly ConcurrentDictionary<Type, XmlSerializer> Made = new();

    private static readonly XmlReaderSettings FragmentReading = new() { ConformanceLevel = ConformanceLevel.Fragment };

    /// <summary>Marks for types that cannot carry them. Every serializer receives all of them.</summary>
    public static Dictionary<Type, Action<XmlAttributeOverrides>> XmlTypeOverrides { get; } = [];

    /// <summary>Writes compact XML and leaves the stream open, positioned after it.</summary>
    public static void ObjectToXMLStream(object obj, Stream file)
    {
        using var writer = XmlWriter.Create(file, XML_SETTINGS_COMPACT);
        GetSerializer(obj).Serialize(writer, obj, XML_NAMESPACES);
    }

    public static string ObjectToString(object obj, bool pretty = false)
    {
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, pretty ? XML_SETTINGS_INDENTED : XML_SETTINGS_COMPACT))
            GetSerializer(obj).Serialize(writer, obj, XML_NAMESPACES);
        return text.ToString();
    }

    public static string ToXml(object obj, bool pretty = false) => ObjectToString(obj, pretty);

    /// <inheritdoc cref="DeserializeXML{T}(ref T, XmlReader)"/>
    public static bool ToObject<T>(string xml, ref T? obj)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        return DeserializeXML(ref obj, reader);
    }

    [Obsolete("use ToObject instead")]
    public static bool StringToObject<T>(string xml, ref T? obj) => ToObject(xml, ref obj);

    /// <inheritdoc cref="DeserializeXML{T}(ref T, XmlReader)"/>
    public static bool DeserializeXML<T>(ref T? ret, Stream stream)
    {
        using var reader = CreateXmlReader(stream);
        return DeserializeXML(ref ret, reader);
    }

    /// <summary>
    /// Reads the first element, at any depth, that has the root name of <typeparamref name="T"/>. Without one the
    /// target is emptied and the result is false; malformed XML throws and leaves the target as it was.
    /// </summary>
    public static bool DeserializeXML<T>(ref T? ret, XmlReader reader)
    {
        var serializer = GetSerializer(typeof(T));
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element || !serializer.CanDeserialize(reader))
                continue;

            // The subtree keeps the serializer from looking ahead into whatever follows the element.
            ret = (T?)serializer.Deserialize(reader.ReadSubtree());
            return true;
        }

        ret = default;
        return false;
    }

    /// <summary>A fragment reader over XML text (not a path).</summary>
    public static XmlReader CreateXmlReader(string xml) =>
        CreateXmlReader(new MemoryStream(Encoding.UTF8.GetBytes(xml)));

    public static XmlReader CreateXmlReader(Stream stream) => XmlReader.Create(stream, FragmentReading);

    public static XmlSerializer GetSerializer(object o) => GetSerializer(o.GetType());

    public static XmlSerializer GetSerializer(Type type)
    {
        // With overrides the runtime emits an assembly per serializer, and caches none of them.
        if (XmlTypeOverrides.Count > 0)
            return new XmlSerializer(type, WithOverrides());

        return Made.TryGetValue(type, out var made) ? made : Made.GetOrAdd(type, new XmlSerializer(type));
    }

    /// <summary>
    /// Makes the serializer that <see cref="GetSerializer(Type)"/> gives for a type, on any thread, beside others that
    /// do the same for other types. The runtime makes the serializers that it caches one type at a time, so that a
    /// start which reads many kinds of state would otherwise wait for them in turn.
    /// </summary>
    public static XmlSerializer MakeAhead(Type type)
    {
        if (XmlTypeOverrides.Count > 0 || Made.ContainsKey(type))
            return GetSerializer(type);

        // With no overrides given, this constructor maps the type as the cached one does, outside the runtime's lock.
        return Made.GetOrAdd(type, new XmlSerializer(type, new XmlAttributeOverrides()));
    }

    /// <summary>Packs a document as Base64; null, after a log line, when that fails.</summary>
    public static string? XMLToBase64Array(XmlDocument xml, bool compress, Aes? encrypt)
    {
        try
        {
            using var stream = new MemoryStream();
            using (var writer = XmlWriter.Create(stream, XML_SETTINGS_COMPACT))
            {
                foreach (var node in xml.ChildNodes.Cast<XmlNode>().Where(node => node is not XmlDeclaration))
                    node.WriteTo(writer);
            }

            ZipUtility.HandleCompression(compress, stream);
            AESEncryption.EncryptStream(stream, encrypt);
            return Convert.ToBase64String(stream.ToArray());
        }
        catch (Exception failure)
        {
            DevLog.LogException(LogCategory, failure);
            return null;
        }
    }

    /// <summary>Unpacks a document; null when the bytes hold none. Text that is not Base64 throws.</summary>
    public static XmlDocument? XMLFromBase64(string? dataB64String, bool compressed, Aes? encryption)
    {
        if (string.IsNullOrEmpty(dataB64String))
            return null;

        var bytes = Convert.FromBase64String(dataB64String);
        try
        {
            using var stream = new MemoryStream();
            ZipUtility.HandleDecompression(compressed, AESEncryption.Decrypt(bytes, encryption), stream);
            var document = new XmlDocument();
            document.Load(stream);
            return document;
        }
        catch (Exception failure)
        {
            // Bytes that hold no document read as none; the reader says what stood in the way.
            DevLog.LogWarning(LogCategory, "The packed document cannot be read: {0}", failure.Message);
            return null;
        }
    }

    private static XmlWriterSettings WriterSettings(bool indent) => new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true),
        Indent = indent,
        IndentChars = "\t",
        NewLineChars = "\n",
        OmitXmlDeclaration = true,
    };

    private static XmlAttributeOverrides WithOverrides()
    {
        var overrides = new XmlAttributeOverrides();
        foreach (var addMarks in XmlTypeOverrides.Values)
            addMarks(overrides);
        return overrides;
    }
}
