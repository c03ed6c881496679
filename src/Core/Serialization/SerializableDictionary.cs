using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Nolu.Logging;

namespace Nolu.Serialization;

/// <summary>
/// The one dictionary that saved state may hold. Each entry is an "item" of a "key" and a "value". A reading error
/// keeps the entries before it; a writing error is passed on, so that a truncated dictionary is never saved.
/// </summary>
[XmlRoot("dictionary")]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    private const string ItemElement = "item";
    private const string KeyElement = "key";
    private const string ValueElement = "value";

    public XmlSchema? GetSchema() => null;

    public virtual void ReadXml(XmlReader reader)
    {
        var keys = XmlUtility.GetSerializer(typeof(TKey));
        var values = XmlUtility.GetSerializer(typeof(TValue));
        var depth = reader.Depth;
        var isEmpty = reader.IsEmptyElement;
        try
        {
            reader.Read();
            if (isEmpty)
                return;

            while (reader.IsStartElement(ItemElement))
            {
                reader.ReadStartElement(ItemElement);
                Add(Read<TKey>(reader, KeyElement, keys), Read<TValue>(reader, ValueElement, values));
                reader.ReadEndElement();
            }

            ReadMoreXML(reader);
            reader.ReadEndElement();
        }
        catch (Exception error)
        {
            DevLog.LogError(string.Empty, $"[SDIC] Read Exception {error}");
            ReadDamage.Report();
            if (depth > 0)
                LeaveElement(reader, depth);
        }
    }

    public virtual void WriteXml(XmlWriter writer)
    {
        var keys = XmlUtility.GetSerializer(typeof(TKey));
        var values = XmlUtility.GetSerializer(typeof(TValue));
        try
        {
            foreach (var (key, value) in this)
            {
                writer.WriteStartElement(ItemElement);
                Write(writer, KeyElement, keys, key);
                Write(writer, ValueElement, values, value);
                writer.WriteEndElement();
            }

            WriteMoreXML(writer);
        }
        catch (Exception error)
        {
            DevLog.LogError(string.Empty, $"[SDIC] Write Exception {error}");
            throw;
        }
    }

    /// <summary>Reads the elements that <see cref="WriteMoreXML"/> wrote, in the same order.</summary>
    protected virtual void ReadMoreXML(XmlReader reader)
    {
    }

    /// <summary>Lets a subclass append elements of its own after the entries.</summary>
    protected virtual void WriteMoreXML(XmlWriter writer)
    {
    }

    private static T Read<T>(XmlReader reader, string element, XmlSerializer serializer)
    {
        reader.ReadStartElement(element);
        var content = (T)serializer.Deserialize(reader)!;
        reader.ReadEndElement();
        return content;
    }

    private static void Write(XmlWriter writer, string element, XmlSerializer serializer, object? content)
    {
        writer.WriteStartElement(element);
        serializer.Serialize(writer, content, XmlUtility.XML_NAMESPACES);
        writer.WriteEndElement();
    }

    /// <summary>
    /// Moves past the rest of a damaged dictionary, so that its owner's other members are still read.
    /// </summary>
    private static void LeaveElement(XmlReader reader, int depth)
    {
        // A failed reader stands still, and the owner's serializer would wait for it for ever.
        if (reader.ReadState != ReadState.Interactive)
            throw new XmlException("The dictionary is not well-formed XML.");

        while (reader.Depth > depth)
            reader.Read();
        reader.Read();
    }
}
