using System.Collections;

namespace Nolu.Collections;

/// <summary>A table of names that are numbered by their place in a list.</summary>
public sealed class AutoEnum : IReadOnlyList<EnumEntry>
{
    private readonly List<EnumEntry> entries = [];

    public int Count => entries.Count;

    public EnumEntry this[int index]
    {
        get => entries[index];
        set => entries[index] = value;
    }

    public void Add(EnumEntry entry) => entries.Add(entry);

    /// <summary>Drops the names that are gone, appends the new ones, and gives each its position as its id.</summary>
    public void RebuildFrom(IReadOnlyList<string> rebuild)
    {
        entries.RemoveAll(entry => !rebuild.Contains(entry.name));
        foreach (var (position, name) in rebuild.Index())
        {
            if (entries.Find(entry => entry.name == name) is { } known)
                known.ID = position;
            else
                Add(new EnumEntry { name = name, ID = position });
        }
    }

    public IEnumerator<EnumEntry> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
