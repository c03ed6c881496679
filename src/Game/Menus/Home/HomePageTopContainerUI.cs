using Game.Foundation.Profiles;
using Game.Runs.Scoring;

namespace Game.Menus.Home;

/// <summary>The player's profile and score multiplier, at the top of the home page.</summary>
public sealed class HomePageTopContainerUI : GameBehaviorUI
{
    // TODO(progression): link the profile to the progression page, and edit the name there instead
    public HomePageTopContainerUI() => this.With(Kit.Row(Space.Tiny + 2,
        Profile = new PlayerProfileUI(allowEditing: true) { CanShowNewBest = true },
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
