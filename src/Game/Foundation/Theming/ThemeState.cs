namespace Game.Foundation.Theming;

/// <summary>What the player has done with a theme. The names are part of the save.</summary>
public enum ThemeState
{
    Locked,
    HaveNotSeen,
    Active,
    Inactive,
}
