namespace Game.Menus.Bursts;

/// <summary>
/// A counter that a currency flies to. Of the balance, it holds back what is still on its way, and shows each part as
/// it lands.
/// </summary>
public interface ICurrencyCounter
{
    /// <summary>Where the currency lands.</summary>
    Node Landing { get; }

    /// <summary>Whether the player sees it, and so sees what it holds back come to it.</summary>
    bool IsInView { get; }

    /// <summary>Stops showing an amount that the balance has gained already, until it lands.</summary>
    void Hold(int amount);

    /// <summary>Shows a part of what it holds back.</summary>
    void Land(int amount);
}
