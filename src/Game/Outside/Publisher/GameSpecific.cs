namespace Game.Outside.Publisher;

/// <summary>Holds the game's answers to the publisher's services.</summary>
public static class GameSpecific
{
    public static IGameSpecific Settings { get; } = new ZundraNolu_Skarvo1();
}
