/*
 * Works out by reflection, once per type, how to find the objects that a value refers to and how
 * to put its saved fields back. GameSnapshot starts from StaticFields, asks Of for the layout of
 * what it reaches, follows Links and array elements, and keeps a Clone beside each live object.
 * Restoring runs Overwrite on that pair, so the live objects keep their identity.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Skarvo.Tools.Tracks.Rewinding;

/// <summary>How a <see cref="GameSnapshot"/> walks and overwrites the objects of one type.</summary>
internal sealed class StateLayout
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Must stay above StaticFields, whose initializer reads it: static initializers run in textual
    /// order.
    /// </summary>
    private static readonly Assembly[] GameAssemblies =
    [
        .. new[] { "Skarvo.Platform", "Skarvo.Core", "Skarvo.Services", "Skarvo.Game", "Aether.Physics2D" }
            .Select(Assembly.Load),
    ];

    [ProcessWide]
    private static readonly Dictionary<Type, StateLayout?> Layouts = [];

    private StateLayout(Type type)
    {
        // A delegate gets no fields, as GameSnapshot follows the targets of its invocation list
        // instead.
        var fields = type.IsSubclassOf(typeof(Delegate)) ? [] : InstanceFields(type);
        Links = [.. fields.Where(field => CanLink(field.FieldType))];
        HasLinkedElements = type.GetElementType() is { } element && CanLink(element);
        // A struct is written back with whatever holds it, so its own overwriter does nothing.
        Overwrite = type.IsArray ? OverwriteArray : EmitOverwrite(type.IsValueType ? [] : fields);
    }

    /// <summary>
    /// The copy is shallow: its references still point at the live objects, which are recorded
    /// separately.
    /// </summary>
    public static Func<object, object> Clone { get; } = typeof(object)
        .GetMethods(Declared | BindingFlags.Instance).Single(method => method.Name == nameof(MemberwiseClone))
        .CreateDelegate<Func<object, object>>();

    public static FieldInfo[] StaticFields { get; } =
    [
        .. GameAssemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases).Distinct()
            .Where(type => !type.ContainsGenericParameters && GameAssemblies.Contains(type.Assembly))
            .Where(type => !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute))),
    ];

    /// <summary>The fields that may lead to further objects.</summary>
    public FieldInfo[] Links { get; }

    public bool HasLinkedElements { get; }

    /// <summary>Writes every field of the second object into the first.</summary>
    public Action<object, object> Overwrite { get; }

    /// <summary>None for a type that holds no game state, or that cannot be rewound.</summary>
    public static StateLayout? Of(Type type)
    {
        // A null layout is cached too, so a rejected type is examined only once.
        if (!Layouts.TryGetValue(type, out var layout))
            Layouts[type] = layout = HoldsState(type) ? new StateLayout(type) : null;

        return layout;
    }

    private static bool HoldsState(Type type) =>
        type.IsArray || type.IsValueType || type.IsSubclassOf(typeof(Delegate))
        || GameAssemblies.Contains(type.Assembly) || type.Assembly == typeof(StateLayout).Assembly
        || type.Namespace is "System.Collections.Generic" or "System.Collections.ObjectModel"
        || type == typeof(Random) || type.DeclaringType == typeof(Random);

    /// <summary>
    /// Primitives must stop the recursion, since an int's own field is an int. A struct of two
    /// floats cannot link; one that holds a list can.
    /// </summary>
    private static bool CanLink(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && InstanceFields(type).Any(field => CanLink(field.FieldType))
            : type != typeof(string) && !type.IsPointer && !type.IsFunctionPointer;

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so each level is
    /// asked for its own.
    /// </summary>
    private static IEnumerable<Type> WithBases(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType)
            yield return each;
    }

    private static FieldInfo[] InstanceFields(Type type) =>
        [.. WithBases(type).SelectMany(each => each.GetFields(Declared | BindingFlags.Instance))];

    private static void OverwriteArray(object live, object copy) =>
        Array.Copy((Array)copy, (Array)live, ((Array)copy).Length);

    /// <summary>
    /// Nothing casts or checks the arguments, so both must be of the type the fields came from.
    /// Skipping visibility lets the method reach private fields.
    /// </summary>
    private static Action<object, object> EmitOverwrite(FieldInfo[] fields)
    {
        var method =
            new DynamicMethod("Overwrite", null, [typeof(object), typeof(object)], restrictedSkipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in fields)
        {
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
