using Game.Foundation.Profiles;

namespace Game.Menus.Home;

/// <summary>The player's profile and score multiplier, at the top of the home page.</summary>
public sealed class HomePageTopContainerUI : GameBehaviorUI
{
    // TODO(progression): link the profile to the progression page, and edit the name there instead
    // TODO(wire): a ScoreMultiplierWidgetUI after the profile: Initialize() after it, RefreshMeter() in Open
    public HomePageTopContainerUI() => this.With(Kit.Row(Space.Tiny + 2,
        Profile = new PlayerProfileUI(allowEditing: true) { CanShowNewBest = true }));

    public PlayerProfileUI Profile { get; }

    public int NotificationCount => Profile.NotificationCount;

    public void Open() => Profile.Open();

    protected override void HandleInitialize() => Profile.Initialize();
}
