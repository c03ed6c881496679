namespace Game.Screens.Meta.Cards;

/// <summary>The kinds of optional part that a card can be made with.</summary>
public enum MetaCardUIFeatureTag
{
    Claimable = 0,
    NameOverwrite = 1,
    Checkmark = 2,
}
