using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Scenes;

/// <summary>A borrowed list, for walking over a snapshot without allocating. Main thread only; safe to nest.</summary>
public readonly ref struct ScratchList<T>
{
    [ProcessWide]
    private static readonly Stack<List<T>> Spare = [];

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
