using Game.Menus.Pages;

namespace Game.Menus.Home;

/// <summary>What the home page can be opened with.</summary>
public sealed class HomePageContextUI : BasePageContextUI
{
    /// <summary>Draws the eye to the mission box, once.</summary>
    public bool BumpChallenges { get; set; }
}
