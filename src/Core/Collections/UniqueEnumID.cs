/*
 * Wraps one enumeration value as an id that can key a collection, with names taken from the
 * value's text. A subclass supplies the list of keys and decides which values are valid.
 */
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Nolu.Serialization;

namespace Nolu.Collections;

/// <summary>An id whose value is an enumeration member; in XML, its number as the attribute "id".</summary>
public abstract class UniqueEnumID<TEnum>(TEnum value = default) : IBaseUniqueID, IXmlSerializable
    where TEnum : struct, Enum
{
    /// <summary>
    /// Not readonly, as ReadXml passes it by reference; it feeds the hash code, so it must not
    /// change while the id is a dictionary key.
    /// </summary>
    public TEnum id = value;

    public string UniqueName => id.ToString();

    public abstract IEnumerable<string> AllKeys { get; }

    public abstract bool IsValid();

    public bool Equals(TEnum other) => EqualityComparer<TEnum>.Default.Equals(id, other);

    /// <summary>
    /// The runtime types must match, so two subclasses over one enumeration stay unequal even with
    /// the same value.
    /// </summary>
    public bool Equals(IBaseUniqueID? other) =>
        other is UniqueEnumID<TEnum> that && that.GetType() == GetType() && Equals(that.id);

    public override bool Equals(object? obj) => Equals(obj as IBaseUniqueID);

    public override int GetHashCode() => id.GetHashCode();

    public override string ToString() => UniqueName;

    public XmlSchema? GetSchema() => null;

    public void ReadXml(XmlReader reader)
    {
        // The attribute is read while the reader still stands on the element; Skip then moves past
        // the element, as the serializer expects.
        EnumXmlHelper.ReadXml(reader, ref id);
        reader.Skip();
    }

    public void WriteXml(XmlWriter writer) => EnumXmlHelper.WriteXml(writer, id);
}
