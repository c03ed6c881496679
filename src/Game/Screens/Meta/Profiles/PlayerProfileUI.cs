using Game.Collections.Garage;
using Game.Foundation.Save;
using Game.Foundation.Theming;
using Game.Goals.Achievements;
using Game.Goals.Missions;
using Game.Menus;
using Game.Menus.Pages;
using Game.Runs;

namespace Game.Screens.Meta.Profiles;

/// <summary>A card with the player's bike, name and high score.</summary>
public sealed partial class PlayerProfileUI : GameBehaviorUI
{
    private GameplayController? gameplay;

    /// <summary>Whether it celebrates a high score, until the next run starts.</summary>
    public bool CanShowNewBest { get; init; }

    /// <summary>Without the dot, the name may run on to the card's edge.</summary>
    public bool HideDotAlert
    {
        get;
        init
        {
            field = value;
            Name.Padding(right: value ? 0 : DotRoom);
        }
    }

    public int NotificationCount => UI.GetPage(PageID.Progression)?.Notifications ?? 0;

    private static GameDataHandler Save => GameDataHandler.Instance;

    public void Open()
    {
        var isNewBest = CanShowNewBest && Save.ShowNewHighScoreUI;
        highScoreText.SetNumber(Save.HighScore, "N0");
        highScoreText.Color = isNewBest ? Palette.Action : Palette.Text;
        newBestContainer.Shown(isNewBest);
        newHighScoreFeedback.Reset();
        if (isNewBest)
            newHighScoreFeedback.Play();

        UpdateNotificationDot();

        var garage = VehicleService.Instance;
        vehicleUI.Set(garage.VehicleCollection.Selected, garage.WheelCollection.Selected, ActiveTheme.Current);
    }

    /// <summary>No dot until the starter missions are completed.</summary>
    public void UpdateNotificationDot() =>
        dotAlertUI.ShowNumber(HideDotAlert || !MissionSystem.StarterRoundsOver ? 0 : NotificationCount);

    protected override void HandleInitialize()
    {
        Name.Initialize();
        gameplay = GameplayController.Instance;
        gameplay.OnRunStarted += MarkHighScoreAsSeen;

        // The count is that of the achievements, which may change while the card is in sight.
        AchievementsService.Instance.OnClaimableAchievementsChanged += UpdateNotificationDot;
        AchievementsService.Instance.OnClaimedAchievement += UpdateNotificationDot;
    }

    protected override void OnDestroyed()
    {
        gameplay?.OnRunStarted -= MarkHighScoreAsSeen;
        if (!AchievementsService.HasInstance)
            return;

        AchievementsService.Instance.OnClaimableAchievementsChanged -= UpdateNotificationDot;
        AchievementsService.Instance.OnClaimedAchievement -= UpdateNotificationDot;
    }

    private static void MarkHighScoreAsSeen() => Save.MarkNewHighScoreAsSeen();
}
