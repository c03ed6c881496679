using System.Reflection;

namespace Skarvo.Tools.Tracks.Rewinding;

/// <summary>
/// The whole state of the running game: every object reachable from a static field of the game or its physics.
/// Restoring writes the old values back into the same objects, so a search can try many futures of one moment, bit for
/// bit, without riding there again. Files and native objects are not rewound.
/// </summary>
public sealed class GameSnapshot
{
    private readonly List<(FieldInfo Field, object? Value)> statics = [];
    private readonly List<(object Live, object Copy, Action<object, object> Overwrite)> objects = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> pending = [];

    private GameSnapshot()
    {
    }

    public static GameSnapshot Take(object root)
    {
        var snapshot = new GameSnapshot();
        snapshot.Reach(root);
        foreach (var field in StateLayout.StaticFields)
        {
            var value = field.GetValue(null);
            if (!field.IsInitOnly)
                snapshot.statics.Add((field, value));

            snapshot.Reach(value);
        }

        while (snapshot.pending.TryPop(out var next))
            snapshot.Record(next);

        snapshot.seen.Clear();
        return snapshot;
    }

    public void Restore()
    {
        foreach (var (field, value) in statics)
            field.SetValue(null, value);
        foreach (var (live, copy, overwrite) in objects)
            overwrite(live, copy);
    }

    private void Reach(object? value)
    {
        if (value is null || StateLayout.Of(value.GetType()) is not { } layout)
            return;

        // A struct is restored with whatever holds it; only the objects it points to are left to find.
        if (value is ValueType)
            ReachFields(value, layout);
        else if (seen.Add(value))
            pending.Push(value);
    }

    private void Record(object live)
    {
        if (StateLayout.Of(live.GetType()) is not { } layout)
            return;

        if (live is Delegate callback)
        {
            foreach (var single in callback.GetInvocationList())
                Reach(single.Target);
            return;
        }

        objects.Add((live, StateLayout.Clone(live), layout.Overwrite));
        ReachFields(live, layout);
    }

    private void ReachFields(object value, StateLayout layout)
    {
        foreach (var field in layout.Links)
            Reach(field.GetValue(value));

        if (layout.HasLinkedElements)
        {
            foreach (var element in (Array)value)
                Reach(element);
        }
    }
}
