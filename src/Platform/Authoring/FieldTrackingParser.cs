using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Skarvo.Platform.Authoring;

/// <summary>Passes a parser's events on, noting the keys that go by, so that an error can name its field.</summary>
internal sealed class FieldTrackingParser(IParser inner) : IParser
{
    private readonly Stack<Level> levels = [];

    public ParsingEvent? Current => inner.Current;

    /// <summary>The key that was consumed last.</summary>
    public string Field { get; private set; } = "";

    /// <summary>The value of the scalar that was consumed last, or empty.</summary>
    public string Scalar { get; private set; } = "";

    /// <summary>The keys of the mapping that was consumed last, with their places.</summary>
    public IReadOnlyDictionary<string, Mark> LastMapping { get; private set; } = new Dictionary<string, Mark>();

    public bool MoveNext()
    {
        switch (inner.Current)
        {
            case MappingEnd or SequenceEnd:
                LastMapping = levels.Pop().Keys ?? LastMapping;
                break;
            case NodeEvent or AnchorAlias:
                Enter(inner.Current);
                if (inner.Current is Scalar scalar)
                    Scalar = scalar.Value;
                break;
        }

        return inner.MoveNext();
    }

    private void Enter(ParsingEvent node)
    {
        if (levels.TryPeek(out var level) && level.Keys is { } keys && level.Count++ % 2 == 0 && node is Scalar key)
            keys[Field = key.Value] = key.Start;
        if (node is MappingStart or SequenceStart)
            levels.Push(new Level(node is MappingStart ? [] : null));
    }

    private sealed record Level(Dictionary<string, Mark>? Keys)
    {
        public int Count { get; set; }
    }
}
