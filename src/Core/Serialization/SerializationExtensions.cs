using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nolu.Serialization;

/// <summary>Copies graphs of plain data.</summary>
public static class SerializationExtensions
{
    /// <summary>
    /// A copy that shares nothing changeable with the source. An object reached twice is copied once, and fields marked
    /// <see cref="NonSerializedAttribute"/> come out at their defaults.
    /// </summary>
    /// <exception cref="NotSupportedException">The graph reaches a callback or a part of a scene.</exception>
    [return: NotNullIfNotNull(nameof(obj))]
    public static T? DeepCopy<T>(this T? obj) => (T?)new GraphCopier().CopyGraph(obj);

    private sealed class GraphCopier
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private static readonly MethodInfo RehashSetMethod =
            ((Action<HashSet<object>>)RehashSet).Method.GetGenericMethodDefinition();

        private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

        public object? CopyGraph(object? root)
        {
            var copy = Copy(root);

            // A copied key may hash differently from its source, and can only be hashed once it is complete.
            foreach (var table in copies.Values.OfType<IDictionary>().Where(table => !table.IsReadOnly))
                Rehash(table);
            foreach (var set in copies.Values.Where(IsHashSet))
                RehashSetMethod.MakeGenericMethod(set.GetType().GenericTypeArguments).Invoke(null, [set]);
            return copy;
        }

        private static bool IsCopied(FieldInfo field) => !field.IsDefined(typeof(NonSerializedAttribute));

        private static bool IsHashSet(object copy) =>
            copy.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(HashSet<>);

        private static void RehashSet<T>(HashSet<T> set)
        {
            T[] items = [.. set];
            set.Clear();
            set.UnionWith(items);
        }

        private static void Rehash(IDictionary table)
        {
            var entries = table.Keys.Cast<object>().Zip(table.Values.Cast<object?>()).ToArray();
            table.Clear();
            foreach (var (key, value) in entries)
                table.Add(key, value);
        }

        private object? Copy(object? source)
        {
            if (source is null or string or Enum or MemberInfo || source.GetType().IsPrimitive)
                return source;
            if (source is Delegate or Node or Component)
                throw new NotSupportedException($"A {source.GetType().Name} is not plain data.");
            if (copies.TryGetValue(source, out var known))
                return known;

            return source is Array array ? CopyItems(array) : CopyFields(source);
        }

        private Array CopyItems(Array source)
        {
            var copy = (Array)source.Clone();
            copies[source] = copy;
            if (source.GetType().GetElementType() is { IsPrimitive: true })
                return copy;

            for (var i = 0; i < source.Length; i++)
                copy.SetValue(Copy(source.GetValue(i)), i);
            return copy;
        }

        private object CopyFields(object source)
        {
            var copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
            copies[source] = copy;
            for (var type = source.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(OwnFields).Where(IsCopied))
                    field.SetValue(copy, Copy(field.GetValue(source)));
            }

            return copy;
        }
    }
}
