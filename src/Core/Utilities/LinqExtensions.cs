using System.Diagnostics.CodeAnalysis;

namespace Nolu.Linq;

/// <summary>For sequences that may be empty. Neither operation looks past the first item.</summary>
public static class LinqExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) =>
        sequence is null || !sequence.Any();

    public static T FirstOr<T>(this IEnumerable<T> sequence, T fallback) => sequence.FirstOrDefault(fallback);
}
