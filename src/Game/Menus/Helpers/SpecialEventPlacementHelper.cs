namespace Game.Menus.Helpers;

public enum SpecialEventPlacementStyle
{
    Simple,
    Ordinal,
    TotalPlacement,
}

/// <summary>Writes a place in a ranking.</summary>
public static class SpecialEventPlacementHelper
{
    public static string Format(int position, int total, SpecialEventPlacementStyle style) => style switch
    {
        SpecialEventPlacementStyle.Simple => $"<size=75%>#</size>{position}",
        SpecialEventPlacementStyle.TotalPlacement => $"{position} / {total}",
        _ => FormatOrdinal(position),
    };

    /// <summary>The bare number: suffixes differ too much between languages.</summary>
    public static string FormatOrdinal(int position) => $"{position}";
}
