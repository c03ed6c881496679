using Game.Foundation.Behaviours;
using Game.Goals.Missions;
using Game.Menus.Notices;
using Game.Runs;
using Game.Screens.Run.Achievements;

namespace Game.Goals.Achievements;

/// <summary>Tells the player during a run that an achievement has a rank to claim.</summary>
public sealed class AchievementPopupController : GameBehavior
{
    protected override void HandleInitialize()
    {
    }

    protected override void OnStart() => AchievementsService.Instance.OnClaimableAchievement += OnClaimableAchievement;

    protected override void OnDestroyed()
    {
        if (AchievementsService.HasInstance)
            AchievementsService.Instance.OnClaimableAchievement -= OnClaimableAchievement;
    }

    /// <summary>Nothing is told until the starter missions are completed.</summary>
    private static void OnClaimableAchievement(IAchievementTrack track)
    {
        if (GameplayController.HasInstance && GameplayController.Instance.IsGameModeRunning
            && MissionSystem.StarterRoundsOver)
            InGamePopupController.Instance.QueuePopup(
                AchievementCompletePopup.Template, new AchievementCompletePopupUpContext(track));
    }
}
