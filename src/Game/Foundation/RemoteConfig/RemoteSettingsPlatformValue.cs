using System.Globalization;

namespace Game.Foundation.RemoteConfig;

/// <summary>A remote number that may differ by platform, as in "AND_60 IOS_90".</summary>
public static class RemoteSettingsPlatformValue
{
    private const string PlatformTag = "AND";

    /// <summary>0 when the text is malformed or has nothing for this platform.</summary>
    public static int GetInteger(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;

        foreach (var piece in text.Split(' '))
        {
            if (!piece.StartsWith(PlatformTag, StringComparison.OrdinalIgnoreCase))
                continue;
            if (piece.Split('_') is not [_, var number])
                return 0;
            if (int.TryParse(number, CultureInfo.InvariantCulture, out value))
                return value;
        }

        return 0;
    }
}
