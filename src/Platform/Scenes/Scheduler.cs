/*
 * Finds by reflection which recurring callbacks a component's type overrides and keeps one call
 * list for each kind, so that components without an override cost nothing per frame. Enlist fills
 * the lists; the physics, update and after-frame passes each run the outstanding starts first and
 * then walk their own list. Destructions wait in a separate queue until RunDestructions drains it.
 */
using System.Reflection;
using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Scenes;

/// <summary>The recurring calls that a component can take.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Update = 4,
    AfterFrame = 8,
}

/// <summary>
/// Makes the per-frame calls, on just those components that override them, and the deferred destructions.
/// </summary>
internal static class Scheduler
{
    [ProcessWide]
    private static readonly Dictionary<Type, Callbacks> OverridesByType = [];

    private static readonly Queue<SceneObject> Doomed = [];
    private static readonly Dictionary<Callbacks, CallList> Lists = [];

    public static void Enlist(Component component)
    {
        // Kinds already in ListedFor are masked out, so enlisting a component again adds no second
        // entry.
        var wanted = OverridesOf(component.GetType()) & ~component.ListedFor;
        if (component.HasStarted)
            wanted &= ~Callbacks.Start;
        else if (((wanted | component.ListedFor) & Callbacks.Start) == 0)
            component.HasStarted = true;

        component.ListedFor |= wanted;
        // Doubling visits one flag at a time: for Start and Update, wanted is 5, so 1, 2 and 4 are
        // tried, 1 and 4 match, and 8 ends the loop.
        for (var kind = Callbacks.Start; kind <= wanted; kind = (Callbacks)((int)kind << 1))
        {
            if ((wanted & kind) != 0)
                ListOf(kind).Add(component);
        }
    }

    public static void RunStarts()
    {
        // A start can bring further components to life, and they start in the same pass.
        var starts = ListOf(Callbacks.Start);
        while (starts.HasNewcomers)
        {
            starts.RunOnce(static component =>
            {
                // Set before the call, so that an Enlist made from within OnStart already leaves
                // Start out.
                component.HasStarted = true;
                component.OnStart();
            });
        }
    }

    public static void RunPhysicsSteps() => Run(Callbacks.PhysicsStep, static component => component.OnPhysicsStep());

    public static void RunUpdates() => Run(Callbacks.Update, static component => component.OnUpdate());

    public static void RunAfterFrames() => Run(Callbacks.AfterFrame, static component => component.OnAfterFrame());

    public static void DestroyLater(SceneObject sceneObject) => Doomed.Enqueue(sceneObject);

    public static void RunDestructions()
    {
        // Objects enqueued by a destruction are taken in this same pass.
        while (Doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyImmediately();
    }

    private static void Run(Callbacks kind, Action<Component> callback)
    {
        RunStarts();
        ListOf(kind).Run(callback);
    }

    private static CallList ListOf(Callbacks kind) =>
        Lists.TryGetValue(kind, out var list) ? list : Lists[kind] = new CallList(kind);

    private static Callbacks OverridesOf(Type type)
    {
        if (OverridesByType.TryGetValue(type, out var known))
            return known;

        return OverridesByType[type] = IfOverridden(nameof(Component.OnStart), Callbacks.Start)
            | IfOverridden(nameof(Component.OnPhysicsStep), Callbacks.PhysicsStep)
            | IfOverridden(nameof(Component.OnUpdate), Callbacks.Update)
            | IfOverridden(nameof(Component.OnAfterFrame), Callbacks.AfterFrame);

        // The lookup gives the most derived version, so an override inherited from an intermediate
        // class counts too.
        Callbacks IfOverridden(string name, Callbacks kind) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? Callbacks.None
                : kind;
    }
}
