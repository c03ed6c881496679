using System.Diagnostics.CodeAnalysis;
using System.Xml.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Nolu.Serialization;

/// <summary>The gateway to JSON. Malformed text throws the library's errors; callers catch them.</summary>
public static class JSONUtility
{
    /// <summary>Compact, with null members.</summary>
    public static readonly JsonSerializerSettings DefaultJSON = new() { ContractResolver = new JSONIgnoreResolver() };

    /// <summary>Indented, without null members.</summary>
    public static readonly JsonSerializerSettings NoDefaultsJSON = new()
    {
        ContractResolver = new JSONIgnoreResolver(),
        Formatting = Formatting.Indented,
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <summary>Writes an instance of a non-generic class.</summary>
    public static string ToJson(object data, bool pretty = false)
    {
        var type = data.GetType();
        if (!type.IsClass)
            throw new InvalidOperationException($"Non Serializable type {type.Name}");
        if (type.IsGenericType)
            throw new NotSupportedException("Generic classes need to be made specific first");

        return JsonConvert.SerializeObject(data, pretty ? NoDefaultsJSON : DefaultJSON);
    }

    public static T? FromJSON<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    public static object? FromJSON(string json, Type type) => JsonConvert.DeserializeObject(json, type);

    public static bool ToObject<T>(string someJson, [NotNullWhen(true)] ref T? data)
    {
        data = FromJSON<T>(someJson);
        return data is not null;
    }

    public static string Prettify(string json)
    {
        using var text = new StringWriter { NewLine = "\n" };
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        using var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented };
        writer.WriteToken(reader);
        return text.ToString();
    }

    /// <summary>Offers the members that the XML form holds: read-write ones without the XML-ignore mark.</summary>
    private sealed class JSONIgnoreResolver : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [.. base.CreateProperties(type, memberSerialization).Where(IsStored)];

        private static bool IsStored(JsonProperty member) =>
            member is { Readable: true, Writable: true }
            && member.AttributeProvider?.GetAttributes(typeof(XmlIgnoreAttribute), inherit: true) is not { Count: > 0 };
    }
}
