namespace Nolu.Currency;

/// <summary>The player's currencies. <see cref="Medium"/> is gems.</summary>
public enum CurrencyType
{
    Medium = 0,
    EventTicket = 1,
    Prestige = 2,
    League = 3,
    Lives = 4,
    Season = 5,
}
