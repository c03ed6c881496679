using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Newtonsoft.Json;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Nolu.Collections;

/// <summary>
/// A text id, equal to another only of the same class with exactly the same text. In XML and in authored content it is
/// just that text. A subclass needs a constructor without arguments to be read from either.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class UniqueID : IBaseUniqueID, IXmlSerializable, IYamlConvertible
{
    public const string INVALID_ID = "- INVALID -";

    [JsonProperty("id")]
    public string id;

    protected UniqueID(string id = "") => this.id = id;

    public virtual string UniqueName => IsValid() ? id : INVALID_ID;

    public abstract IEnumerable<string> AllKeys { get; }

    [return: NotNullIfNotNull(nameof(uniqueID))]
    public static implicit operator string?(UniqueID? uniqueID) => uniqueID?.UniqueName;

    public static bool operator ==(UniqueID? left, UniqueID? right) => Equals(left, right);

    public static bool operator !=(UniqueID? left, UniqueID? right) => !Equals(left, right);

    public virtual bool IsValid() => !string.IsNullOrWhiteSpace(id);

    public virtual bool Equals(IBaseUniqueID? other) =>
        other is UniqueID that && that.GetType() == GetType() && that.id == id;

    public override bool Equals(object? obj) => Equals(obj as IBaseUniqueID);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(UniqueName);

    public override string ToString() => UniqueName;

    public virtual XmlSchema? GetSchema() => null;

    public virtual void ReadXml(XmlReader reader) => id = reader.ReadElementContentAsString();

    public virtual void WriteXml(XmlWriter writer) => writer.WriteString(id);

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer nestedObjectDeserializer) =>
        id = parser.Consume<Scalar>().Value;

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer nestedObjectSerializer) =>
        emitter.Emit(new Scalar(id));
}
