namespace Skarvo.Platform.Outside;

/// <summary>Takes analytics events. Whatever goes wrong with one stays in here.</summary>
public interface IAnalyticsSink
{
    /// <param name="kind">Such as "design" or "progression".</param>
    /// <param name="fields">Further texts and numbers, in order.</param>
    void Send(string kind, string id, double? value = null, params ReadOnlySpan<(string Name, object Value)> fields);
}
