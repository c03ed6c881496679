using System.Globalization;
using System.Xml;

namespace Nolu.Serialization;

/// <summary>Writes and reads an enumeration member as the numeric attribute "id".</summary>
public static class EnumXmlHelper
{
    private const string Attribute = "id";

    public static void WriteXml<TEnum>(XmlWriter writer, TEnum id)
        where TEnum : struct, Enum
    {
        var number = Convert.ToDecimal(id, CultureInfo.InvariantCulture);
        writer.WriteAttributeString(Attribute, number.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Reads the attribute without moving the reader.</summary>
    public static void ReadXml<TEnum>(XmlReader reader, ref TEnum id)
        where TEnum : struct, Enum => ReadUint64(reader.GetAttribute(Attribute), ref id);

    /// <summary>Throws, leaving the output alone, unless the text is the number of a named member.</summary>
    public static void ReadUint64<TEnum>(string? data, ref TEnum output)
        where TEnum : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(data);
        var number = Convert.ChangeType(data, Enum.GetUnderlyingType(typeof(TEnum)), CultureInfo.InvariantCulture);
        if (!Enum.IsDefined(typeof(TEnum), number))
            throw new ArgumentException($"{nameof(TEnum)} contains no entry for {number}");

        output = (TEnum)number;
    }
}
