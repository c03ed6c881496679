using System.Globalization;
using Nolu.Logging;

namespace Game.Foundation.RemoteConfig;

/// <summary>
/// A record read from comma-separated tokens such as <c>time:5, runs:3, r:10+20</c>. A name finds the first token that
/// begins with it.
/// </summary>
public abstract class TokenizedRemoteData
{
    private const char ListSeparator = '+';

    private string[] tokens = [];

    protected int TokenCount => tokens.Length;

    protected virtual string LogCategory => GetType().Name;

    /// <summary>Reads the record and tells whether the value is usable.</summary>
    public bool TryParse(string text)
    {
        tokens = text.Split(',', StringSplitOptions.TrimEntries);
        return TryParseBaseTokens();
    }

    /// <summary>A first match without exactly one colon ends the search.</summary>
    public bool TryGetTokenData(string name, out string value)
    {
        var parts = FindToken(name)?.Split(':');
        value = parts is [_, var data] ? data : "";
        return parts?.Length == 2;
    }

    public bool TryGetToken(int index, out string token)
    {
        token = tokens.ElementAtOrDefault(index) ?? "";
        return index >= 0 && index < tokens.Length;
    }

    public bool HasToken(string name) => FindToken(name) is not null;

    protected abstract bool TryParseBaseTokens();

    /// <summary>
    /// False when the token is absent and, after an error that names <paramref name="what"/>, unreadable.
    /// </summary>
    protected bool TryRead<T>(string name, string what, out T value)
        where T : struct, IParsable<T>
    {
        value = default;
        return TryGetTokenData(name, out var text)
            && (T.TryParse(text, CultureInfo.InvariantCulture, out value) || Refuse(what, text));
    }

    /// <inheritdoc cref="TryRead{T}"/>
    protected bool TryReadList(string name, string what, out int[]? values)
    {
        values = null;
        return TryGetTokenData(name, out var text)
            && (text.TryParseIntArray(ListSeparator, out values) || Refuse(what, text));
    }

    /// <summary>Null when the token is absent or unreadable.</summary>
    protected int? ReadOptional(string name) => TryRead(name, name, out int value) ? value : null;

    private string? FindToken(string name) =>
        Array.Find(tokens, token => token.StartsWith(name, StringComparison.Ordinal));

    private bool Refuse(string what, string text)
    {
        DevLog.LogError(LogCategory, $"Could not parse {what}: {text}");
        return false;
    }
}
