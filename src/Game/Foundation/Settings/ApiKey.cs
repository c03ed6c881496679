using System.Text;
using Nolu.Logging;

namespace Game.Foundation.Settings;

/// <summary>
/// An access key as it is authored: scrambled against a casual look, which is no protection beyond that.
/// </summary>
public sealed class ApiKey
{
    public string value = "";

    public bool IsSet => !string.IsNullOrWhiteSpace(value);

    /// <summary>The plain key; null, after a logged error, when there is none.</summary>
    public string? Value =>
        IsBlank(value, "encodedText") ? null : Reverse(Encoding.UTF8.GetString(Convert.FromBase64String(value)));

    public static ApiKey FromPlainText(string plainText) => IsBlank(plainText, nameof(plainText))
        ? new ApiKey()
        : new ApiKey { value = Convert.ToBase64String(Encoding.UTF8.GetBytes(Reverse(plainText))) };

    private static string Reverse(string text) => string.Concat(text.EnumerateRunes().Reverse());

    private static bool IsBlank(string text, string name)
    {
        if (!string.IsNullOrWhiteSpace(text))
            return false;

        DevLog.LogError(nameof(ApiKey), $"{name} should not be empty");
        return true;
    }
}
