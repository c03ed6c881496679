using Nolu.Logging;

namespace Nolu.Serialization;

/// <summary>A development aid: sends a record through both stored forms, and compares what comes back.</summary>
public class SerializationTester<T> : IEqualityComparer<T>
    where T : class
{
    private const string LogCategory = "Validation";

    public string? Xml { get; private set; }

    public string? Json { get; private set; }

    public T? OutputXml { get; private set; }

    public T? OutputJson { get; private set; }

    /// <summary>Whether both forms carried the record, and agree. A conversion that fails is logged.</summary>
    public bool Validate(T input)
    {
        Xml = ObjectToXml(input);
        Json = ObjectToJson(input);
        OutputXml = Xml is null ? null : XmlToObject(Xml);
        OutputJson = Json is null ? null : JsonToObject(Json);
        return OutputXml is not null && Equals(OutputJson, OutputXml);
    }

    public string? ObjectToXml(T input) => Attempt(() => XmlUtility.ToXml(input, pretty: true));

    public string? ObjectToJson(T input) => Attempt(() => JSONUtility.ToJson(input, pretty: true));

    public T? XmlToObject(string someXml) => Attempt(() =>
    {
        T? record = null;
        return XmlUtility.ToObject(someXml, ref record) ? record : null;
    });

    public T? JsonToObject(string someJson) => Attempt(() => JSONUtility.FromJSON<T>(someJson));

    /// <summary>Records are equal when their XML is.</summary>
    public virtual bool Equals(T? a, T? b) =>
        a is null || b is null ? a == b : XmlUtility.ObjectToString(a) == XmlUtility.ObjectToString(b);

    public virtual int GetHashCode(T obj) => StringComparer.Ordinal.GetHashCode(XmlUtility.ObjectToString(obj));

    private static TResult? Attempt<TResult>(Func<TResult?> conversion)
    {
        try
        {
            return conversion();
        }
        catch (Exception error)
        {
            DevLog.LogException(LogCategory, error);
            return default;
        }
    }
}
