/*
 * Wraps the deserializer for objects and checks each object as soon as it has been filled. The
 * rules come from reflection on the object's type and are kept per type; the places of the keys
 * come from FieldTrackingParser. The first broken rule throws an InvalidFieldException, from which
 * ContentLoader makes a message with line and field.
 */
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Skarvo.Platform.Authoring;

/// <summary>Reads a mapping into an object and then holds the object to the rules that its type declares.</summary>
internal sealed class CheckedObjectReader(INodeDeserializer inner) : INodeDeserializer
{
    private readonly ConcurrentDictionary<Type, Rule[]> rulesByType = [];

    public bool Deserialize(
        IParser reader,
        Type expectedType,
        Func<IParser, Type, object?> nested,
        out object? value,
        ObjectDeserializer root)
    {
        // Noted before the inner reader moves on, as the place to report for a key that is absent.
        var start = reader.Current?.Start ?? Mark.Empty;
        if (!inner.Deserialize(reader, expectedType, nested, out value, root))
            return false;

        // Nested mappings end before the one around them, so right after the inner read
        // LastMapping holds this object's own keys.
        if (value is not null && reader is FieldTrackingParser parser)
            Check(value, start, parser.LastMapping);
        return true;
    }

    private void Check(object value, Mark start, IReadOnlyDictionary<string, Mark> keys)
    {
        // The actual type counts, since a tag may have picked a subclass with more rules.
        foreach (var rule in rulesByType.GetOrAdd(value.GetType(), RulesOf))
        {
            var member =
                rule.Member is FieldInfo field ? field.GetValue(value) : ((PropertyInfo)rule.Member).GetValue(value);
            // Null alone does not reveal an absent key: an int that was left out is simply 0. A
            // key written without a value is present, but its member may be null.
            if (rule.IsRequired && (member is null || !keys.ContainsKey(rule.Key)))
                throw Invalid(rule.Key, "A value is required.");
            if (Array.Find(rule.Checks, check => !check.IsValid(member)) is { } broken)
                throw Invalid(rule.Key, broken.FormatErrorMessage(rule.Key));
        }

        // Runs last, so Validate can rely on the required members and the attributes' ranges. An
        // objection that names no member is placed at the object's start, with an empty field.
        if ((value as IValidatableObject)?.Validate(new ValidationContext(value)).FirstOrDefault() is { } objection)
            throw Invalid(KeyOf(objection.MemberNames.FirstOrDefault() ?? ""), objection.ErrorMessage ?? "Not valid.");

        InvalidFieldException Invalid(string key, string message) =>
            new(keys.GetValueOrDefault(key, start), key, message);
    }

    /// <summary>
    /// The key must match the one in the file, hence the alias first and the camelCase name
    /// otherwise. Members without any rule are dropped.
    /// </summary>
    private static Rule[] RulesOf(Type type) =>
    [
        .. type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => member is FieldInfo or PropertyInfo && !member.IsDefined(typeof(YamlIgnoreAttribute)))
            .Select(member => new Rule(
                member,
                member.GetCustomAttribute<YamlMemberAttribute>()?.Alias ?? KeyOf(member.Name),
                member.IsDefined(typeof(RequiredMemberAttribute)),
                [.. member.GetCustomAttributes<ValidationAttribute>()]))
            .Where(rule => rule.IsRequired || rule.Checks.Length > 0),
    ];

    private static string KeyOf(string member) =>
        member.Length == 0 ? "" : CamelCaseNamingConvention.Instance.Apply(member);

    private sealed record Rule(MemberInfo Member, string Key, bool IsRequired, ValidationAttribute[] Checks);
}

/// <summary>A value that was read but breaks a rule of its field.</summary>
internal sealed class InvalidFieldException(Mark place, string key, string message)
    : YamlException(place, place, message)
{
    /// <summary>
    /// ContentLoader prefers this to the parser's last key, which may be a later one by the time
    /// the check runs.
    /// </summary>
    public string Field => key;
}
