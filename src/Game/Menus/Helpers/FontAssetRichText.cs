using Nolu.Currency;

namespace Game.Menus.Helpers;

/// <summary>The tags that put icons into texts. content/art/inline-sprites.yaml says which index is which.</summary>
public static class FontAssetRichText
{
    private const int Gem = 0;
    private const int Ticket = 3;

    public static string GetRichText(int index) => $"<sprite={index}>";

    public static string GetRichTextTinted(int index) => $"<sprite={index} tint>";

    public static string GetCurrencyIcon(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Medium => GetRichText(Gem),
        CurrencyType.EventTicket => GetRichText(Ticket),
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType)),
    };
}
