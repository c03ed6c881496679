namespace Game.Collections.CardPacks;

/// <summary>Where the opening popup stands with the pack on show.</summary>
public enum CardPackOpeningState
{
    Inactive = 0,
    Revealing = 1,
    WaitingToOpen = 2,
    OpenSingle = 3,
    OpenMultiple = 4,
    Opening = 5,
    Opened = 6,
}
