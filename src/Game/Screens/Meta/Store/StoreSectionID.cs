namespace Game.Screens.Meta.Store;

/// <summary>The sections of the store. The numbers name them; they say nothing of the order on screen.</summary>
public enum StoreSectionID
{
    Invalid = 0,
    Premium = 1,
    Currency = 2,
    Booster = 3,
    CardPack = 4,
}
