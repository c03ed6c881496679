/*
 * Recases text either through ConvertCase, which picks the method for an enum value, or by calling
 * the extension methods directly. Word and sentence capitals share RaiseOnly, which lowers the
 * whole text and then raises what a pattern matches. The first-character methods leave the rest of
 * the text as it was.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nolu.Utilities;

/// <summary>Changes the letter case of a text, by the current culture's rules.</summary>
public static partial class StringCaseUtility
{
    public enum StringCases
    {
        lower = 0,
        UPPER = 1,
        Capitalized = 2,
        Title = 3,
        aLtErNaTiNg = 4,
        /// <summary>
        /// Goes by position and not by the case a letter had: "abcd" becomes "aBcD", where
        /// aLtErNaTiNg gives "AbCd".
        /// </summary>
        InVeRsE = 5,
        Sentences = 6,
        FirstToUpper = 7,
        FirstToLower = 8,
    }

    private static TextInfo Casing => CultureInfo.CurrentCulture.TextInfo;

    /// <summary>
    /// An underscore counts as part of a word but a hyphen does not, so "one_two-three" becomes
    /// "One_two-Three".
    /// </summary>
    [GeneratedRegex(@"\b\w")]
    private static partial Regex WordStart { get; }

    /// <summary>
    /// Matches the first visible character of the text or after one of the listed marks, with or
    /// without space between: "hi. you: ok" becomes "Hi. You: Ok".
    /// </summary>
    [GeneratedRegex(@"(?<=(^|[.:\n\r!?;])\s*)\S")]
    private static partial Regex SentenceStart { get; }

    public static string ConvertCase(this string text, StringCases stringCase) => stringCase switch
    {
        StringCases.lower => Casing.ToLower(text),
        StringCases.UPPER => Casing.ToUpper(text),
        StringCases.Capitalized => text.ToCapitalizeCase(),
        StringCases.Title => text.ToTitleCase(),
        StringCases.aLtErNaTiNg => text.ToAlternateCase(),
        StringCases.InVeRsE => text.ToAlternateCase(flip: true),
        StringCases.Sentences => text.ToSentenceCase(),
        StringCases.FirstToUpper => text.FirstCharToUpper(),
        StringCases.FirstToLower => text.FirstCharToLower(),
        _ => text,
    };

    /// <summary>
    /// Null and empty text come back as they are, since there is no first character to index.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? FirstCharToUpper(this string? text) =>
        string.IsNullOrEmpty(text) ? text : Casing.ToUpper(text[0]) + text[1..];

    [return: NotNullIfNotNull(nameof(text))]
    public static string? FirstCharToLower(this string? text) =>
        string.IsNullOrEmpty(text) ? text : Casing.ToLower(text[0]) + text[1..];

    public static string ToCapitalizeCase(this string text) => RaiseOnly(WordStart, text);

    public static string ToSentenceCase(this string text) => RaiseOnly(SentenceStart, text);

    /// <summary>
    /// Lowered first because TextInfo takes a word all in capitals for an acronym and would leave
    /// it: "HELLO" becomes "Hello".
    /// </summary>
    public static string ToTitleCase(this string text) => Casing.ToTitleCase(Casing.ToLower(text));

    public static string NicifyVariableName(this string name) => name.ToTitleCase();

    /// <summary>Starts with a capital, or with a small letter when flipped.</summary>
    public static string ToAlternateCase(this string text, bool flip = false) =>
        string.Concat(text.Select((letter, i) => i % 2 == 0 != flip ? Casing.ToUpper(letter) : Casing.ToLower(letter)));

    private static string RaiseOnly(Regex letters, string text) =>
        letters.Replace(Casing.ToLower(text), match => Casing.ToUpper(match.Value));
}
