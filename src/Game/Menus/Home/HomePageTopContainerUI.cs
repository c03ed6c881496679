using Game.Menus.Pages;
using Game.Runs.Scoring;
using Game.Screens.Meta.Profiles;
using Game.Screens.Run.Scoring;

namespace Game.Menus.Home;

/// <summary>The player's profile and score multiplier, at the top of the home page.</summary>
public sealed class HomePageTopContainerUI : GameBehaviorUI
{
    // The name is edited on the progression page, which the profile leads to.
    public HomePageTopContainerUI() => this.With(Kit.Row(Space.Tiny + 2,
        Profile = new PlayerProfileUI(linkedPage: PageID.Progression) { CanShowNewBest = true },
        Multiplier = ScoreMultiplierWidgetUI.Tile()));

    public PlayerProfileUI Profile { get; }

    public ScoreMultiplierWidgetUI Multiplier { get; }

    public int NotificationCount => Profile.NotificationCount;

    public void Open()
    {
        Profile.Open();
        Multiplier.RefreshMeter();
    }

    protected override void HandleInitialize()
    {
        Profile.Initialize();
        Multiplier.Initialize();
        Multiplier.OnClickCallback += ScoreSystem.Instance.ShowMultiplierUnlockPopup;
    }
}
