namespace Game.Foundation.Save;

/// <summary>Direct access to the game save's fields, for the few that keep books in it.</summary>
public interface IGameSaveDataStateAccessor
{
    GameSaveData State { get; }
}
