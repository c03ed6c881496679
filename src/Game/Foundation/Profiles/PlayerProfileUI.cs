/*
 * Fills the card with score, alert dot and bike whenever Open runs; nothing here refreshes them in
 * between. HandleInitialize subscribes to the start of runs, which marks the high score as seen in
 * the same save that Open reads. OnDestroyed ends that subscription.
 */
using Game.Collections.Garage;
using Game.Foundation.Save;
using Game.Foundation.Theming;
using Game.Goals.Missions;
using Game.Menus;
using Game.Menus.Pages;
using Game.Runs;

namespace Game.Foundation.Profiles;

/// <summary>A card with the player's bike, name and high score.</summary>
public sealed partial class PlayerProfileUI : GameBehaviorUI
{
    /// <summary>
    /// Kept so that OnDestroyed unsubscribes from the controller that was subscribed to; null until
    /// HandleInitialize has run.
    /// </summary>
    private GameplayController? gameplay;

    /// <summary>Whether it celebrates a high score, until the next run starts.</summary>
    public bool CanShowNewBest { get; init; }

    public bool HideDotAlert { get; init; }

    public int NotificationCount => UI.GetPage(PageID.Progression)?.Notifications ?? 0;

    private static GameDataHandler Save => GameDataHandler.Instance;

    public void Open()
    {
        var isNewBest = CanShowNewBest && Save.ShowNewHighScoreUI;
        highScoreText.SetNumber(Save.HighScore, "N0");
        highScoreText.Color = isNewBest ? Palette.Action : Palette.Text;
        newBestContainer.Shown(isNewBest);
        // Reset on every opening, but played only for a new best.
        newHighScoreFeedback.Reset();
        if (isNewBest)
            newHighScoreFeedback.Play();

        // Without a mission system the starter missions count as unfinished, and the dot is given
        // 0.
        var starterDone = MissionSystem.HasInstance && MissionSystem.Instance.CompletedStarterMissions;
        dotAlertUI.ShowNumber(HideDotAlert || !starterDone ? 0 : NotificationCount);

        var garage = VehicleService.Instance;
        vehicleUI.Set(garage.VehicleCollection.Selected, garage.WheelCollection.Selected, ActiveTheme.Current);
    }

    protected override void HandleInitialize()
    {
        Name.Initialize();
        gameplay = GameplayController.Instance;
        gameplay.OnRunStarted += MarkHighScoreAsSeen;
    }

    protected override void OnDestroyed() => gameplay?.OnRunStarted -= MarkHighScoreAsSeen;

    private static void MarkHighScoreAsSeen() => Save.MarkNewHighScoreAsSeen();
}
