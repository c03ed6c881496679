namespace Nolu.Currency;

/// <summary>The currency settings that the game itself acts on.</summary>
public class GameCurrencySettings
{
    /// <summary>The gems a new player starts with. The game grants them, not the service.</summary>
    public int initialMediumCurrency = 200;
}
