/*
 * Searches the game's assemblies by reflection, and a played game by weak references, for state
 * that would leak from one headless game into the next. One test plays, ends the game and asks the
 * garbage collector what is still held. The other two walk the static fields, which Types and
 * StaticsOf supply without those marked as process wide. ChangeableIn and FieldsOf follow a
 * field's value down to anything writable.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Foundation.Boot;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

/// <summary>Looks for the static state that a headless host cannot put back when its game ends.</summary>
public sealed class StaticStateTests
{
    /// <summary>
    /// DeclaredOnly leaves out inherited fields, so each field is met once, at the type that
    /// declares it.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Layers =
    [
        typeof(Engine).Assembly, typeof(Core).Assembly, typeof(Nolu.UserConsent.UserConsentService).Assembly,
        typeof(SkarvoGame).Assembly,
    ];

    [Fact]
    public void Nothing_holds_on_to_a_game_that_has_ended()
    {
        var remains = PlayAndEnd();
        // The first collection queues objects with finalizers, which live until these have run.
        // The second one frees them, so only what is truly held remains.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Empty(remains.Select(remnant => remnant.Target?.GetType().Name).OfType<string>().Distinct());
    }

    [Fact]
    public void No_static_field_begins_with_an_object_that_a_game_could_change()
    {
        // Starting and ending a host first lets its clean-up run, so the fields are judged in the
        // state that the next game would find.
        new HeadlessHost().Dispose();

        // Fields of open generic types have no value to read, so these types are left to the test
        // below. One finding per field is enough to name it.
        var faults =
            from type in Types().Where(type => !type.ContainsGenericParameters)
            from field in StaticsOf(type)
            from changeable in ChangeableIn(field.GetValue(null), []).Take(1)
            select $"{type.Name}.{field.Name} holds {changeable}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>
    /// Static classes count as both abstract and sealed, so the second half of the filter keeps
    /// them among the types that are checked.
    /// </summary>
    [Fact]
    public void Only_generic_types_that_are_derived_from_have_writable_statics()
    {
        // Their closed forms are found as base classes, and in no other way.
        Assert.DoesNotContain(
            Types().Where(type => type.ContainsGenericParameters && !(type.IsAbstract && !type.IsSealed)),
            type => StaticsOf(type).Any(field => !field.IsInitOnly || IsCollection(field.FieldType)));
    }

    /// <summary>
    /// Kept out of line so that no local of this method stays on the caller's stack and holds the
    /// game while it is collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayAndEnd()
    {
        using var game = HeadlessGame.Returning();
        game.Host.Draw().Dispose();
        game.StartEndlessRun();
        HeadlessGame.Earn(score: 30);
        game.CrashIntoOffer();
        game.Host.Draw().Dispose();
        // Inactive components are included. Only weak references leave the method, as a strong one
        // would itself keep the game alive.
        return [new(Core.Instance), .. SceneManager.FindAll<Component>(true).Select(one => new WeakReference(one))];
    }

    /// <summary>
    /// An angle bracket in the name marks types that the language makes for lambdas and iterators,
    /// which are not written by hand.
    /// </summary>
    private static IEnumerable<Type> Types() => Layers
        .SelectMany(layer => layer.GetTypes())
        .Where(type => !type.FullName!.Contains('<') && !type.IsDefined(typeof(ProcessWideAttribute), false));

    private static IEnumerable<FieldInfo> StaticsOf(Type type) => type.GetFields(Own | BindingFlags.Static)
        .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)));

    /// <summary>
    /// Arrays are collections too but are let through, so a fixed table in a read-only field does
    /// not count.
    /// </summary>
    private static bool IsCollection(Type type) => type.IsAssignableTo(typeof(ICollection)) && !type.IsArray;

    /// <summary>The writable fields of our own objects. Tables that begin full are taken to be only read.</summary>
    private static IEnumerable<string> ChangeableIn(object? value, HashSet<object> seen)
    {
        // An object seen before ends the walk, which keeps circular references from running
        // forever.
        if (value is null or string or ValueType || !seen.Add(value))
            return [];
        // Only the items of a collection are examined; the collection itself is not reported.
        if (value is IEnumerable items)
            return items.Cast<object>().SelectMany(item => ChangeableIn(item, seen));

        return FieldsOf(value.GetType()).SelectMany(field =>
            field.IsInitOnly || field.Name.EndsWith(">P", StringComparison.Ordinal) // A primary constructor's.
                ? ChangeableIn(field.GetValue(value), seen)
                : [$"{field.DeclaringType!.Name}.{field.Name}"]);
    }

    /// <summary>
    /// Climbs the base types until one lies outside the layers or is marked as process wide, so
    /// private fields of base classes are found and library internals are not.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || !Layers.Contains(type.Assembly) || type.IsDefined(typeof(ProcessWideAttribute), false)
            ? []
            : type.GetFields(Own | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
