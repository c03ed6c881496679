using Game.Tracks.Building;

namespace Game.Tracks.Endless;

/// <summary>
/// Copies of chunks, built ahead of the frames that lay them, so that laying a chunk only attaches it. Building one
/// makes all of its nodes, colliders and renderers: up to a few milliseconds, and tens of kilobytes. <see cref="Restock"/>
/// builds one copy a call: first again each one taken, so that the shelf comes to hold as many copies of a template as
/// are taken between two calls, and then one of each template expected.
/// </summary>
/// <remarks>
/// A copy on the shelf is detached: it has no part in the scene, the physics or the drawing, and it waits from one run to
/// the next. Its colliders join the solver in the order in which they are enabled, so that when a copy was built does
/// not change a ride.
/// </remarks>
public static class ChunkShelf
{
    private static readonly Dictionary<TrackTemplate, Stack<EndlessLevel>> Copies = [];
    private static readonly Queue<TrackTemplate> Taken = [];
    private static readonly Queue<TrackTemplate> Expected = [];

    /// <summary>The copies that wait to be laid.</summary>
    public static IEnumerable<EndlessLevel> Ready => Copies.Values.SelectMany(copies => copies);

    /// <summary>A detached copy: one from the shelf, or else a new one.</summary>
    public static EndlessLevel Take(TrackTemplate template)
    {
        Taken.Enqueue(template);
        return Copies.TryGetValue(template, out var copies) && copies.TryPop(out var copy) ? copy : Build(template);
    }

    /// <summary>Has a copy of each of these built too, once those taken are back, unless the shelf has one.</summary>
    public static void Expect(IEnumerable<TrackTemplate> templates)
    {
        foreach (var template in templates)
        {
            if (!Copies.ContainsKey(template) && !Expected.Contains(template))
                Expected.Enqueue(template);
        }
    }

    /// <summary>Builds at most one copy: for the oldest one taken, or else for the next template expected.</summary>
    public static void Restock()
    {
        if (Taken.TryDequeue(out var template))
        {
            Shelve(template);
            return;
        }

        while (Expected.TryDequeue(out template))
        {
            if (!Copies.ContainsKey(template))
            {
                Shelve(template);
                return;
            }
        }
    }

    private static void Shelve(TrackTemplate template)
    {
        if (!Copies.TryGetValue(template, out var copies))
            Copies[template] = copies = [];
        copies.Push(Build(template));
    }

    private static EndlessLevel Build(TrackTemplate template) => (EndlessLevel)template.Build();
}
