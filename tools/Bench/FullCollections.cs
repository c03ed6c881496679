using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Skarvo.Tools.Bench;

/// <summary>
/// Hears the runtime's reason for each collection of the oldest generation, so that a full collection while riding can
/// be traced to what set it off: large objects, the small-object budget, memory pressure, or a call.
/// </summary>
internal sealed class FullCollections : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;

    // The runtime's numbers for why a collection began, and of what kind it is. A call that compacts, as the quiet
    // moment behind a fade makes, is a number of its own.
    private static readonly string[] Reasons =
    [
        "small objects", "a call", "low memory", "an empty heap", "large objects", "no room for small objects",
        "no room for large objects", "a call, not forced", "the runtime itself", "a call for low memory",
        "a call to compact", "being told of low memory", "a full collection of its own",
        "being told of low memory, blocking", "the background's pace for small objects",
        "the background's pace for large objects", "the background's steps", "an aggressive call",
    ];

    private static readonly string[] Kinds = ["blocking", "background", "blocking during a background one"];

    private readonly ConcurrentQueue<string> heard = [];

    /// <summary>Each full collection heard so far, as its reason and kind, oldest first.</summary>
    public IReadOnlyCollection<string> Heard => heard;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Informational, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName?.StartsWith("GCStart", StringComparison.Ordinal) != true || written.Payload is not { } payload
            || Field(written, payload, "Depth") != 2)
            return;

        var (reason, kind) = (Field(written, payload, "Reason"), Field(written, payload, "Type"));
        heard.Enqueue($"{Name(Reasons, reason)}, {Name(Kinds, kind)}");
    }

    private static int Field(EventWrittenEventArgs written, IReadOnlyList<object?> payload, string name) =>
        written.PayloadNames?.IndexOf(name) is >= 0 and var index ? Convert.ToInt32(payload[index]) : -1;

    private static string Name(string[] names, int index) => index >= 0 && index < names.Length ? names[index] : $"#{index}";
}
