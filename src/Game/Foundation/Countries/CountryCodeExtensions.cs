namespace Nolu.Location;

/// <summary>
/// Reads and draws country codes. A random draw can be any member, <see cref="CountryCode.Invalid"/> too.
/// </summary>
public static class CountryCodeExtensions
{
    private static readonly CountryCode[] Members = Enum.GetValues<CountryCode>();

    /// <summary>Takes a code in any case, or a number. Anything else is the US.</summary>
    public static CountryCode ToCountryCode(this string? text) =>
        Enum.TryParse<CountryCode>(text, ignoreCase: true, out var code) ? code : CountryCode.US;

    /// <param name="random">Null means the game's own source of chance.</param>
    public static CountryCode GetRandomCountryCode(Random? random = null) =>
        Members[random?.Next(Members.Length) ?? Rng.Range(0, Members.Length)];
}
