using System.Reflection;

namespace Nolu.Serialization;

/// <summary>A member together with the type of its value.</summary>
public sealed record MemberTypeInfo(Type type, MemberInfo memberInfo);
