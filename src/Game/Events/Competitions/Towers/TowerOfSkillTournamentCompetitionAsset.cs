using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Runs;
using Nolu.Lifecycle;

namespace Game.Events.Competitions.Towers;

/// <summary>
/// A tournament of run scores. Each run's score so far replaces the last one received, and the last is added when the
/// home page next opens; until then it waits with the occurrence.
/// </summary>
public sealed class TowerOfSkillTournamentCompetitionAsset : BaseTournamentCompetitionAsset
{
    private GameplayController? followedRuns;
    private HomePageUI? followedHome;

    public override string AnalyticsName => "TowerOfSkill";

    /// <summary>The last run score received, waiting for the home page.</summary>
    public int ScoreProgression => HeldProgress;

    protected override void FollowSource()
    {
        // Activated by a day that turns while the main scene loads, the tower follows the runs once they exist.
        GameplayController.NowOrOnGameplayControllerSet(() =>
        {
            if (State == CompetitionState.Active)
                SubscribeToEvents();
        });
    }

    /// <summary>Each value is the run's score so far, so it replaces the one before.</summary>
    public override void ProgressTournament(int value) => HeldProgress = value;

    /// <summary>Adds the waiting run score, and has it on disk before its toast counts it up.</summary>
    public void OnHomePageOpened()
    {
        if (HeldProgress <= 0 || State != CompetitionState.Active)
            return;

        PreviousScore = CurrentScore;
        CurrentScore += HeldProgress;
        HeldProgress = 0;
        Core.SaveNow();
        QueueProgressToast();
    }

    public override void SubscribeToEvents()
    {
        UnsubscribeFromEvents();
        followedRuns = GameplayController.Instance;
        followedRuns.RunStatsTracker.OnScoreGained += OnTournamentProgressed;
        if (UI.HasInstance && UI.Instance.GetPage<HomePageUI>() is { } home)
        {
            followedHome = home;
            home.OnPageOpened += OnHomePageOpened;
        }
    }

    public override void UnsubscribeFromEvents()
    {
        followedRuns?.RunStatsTracker.OnScoreGained -= OnTournamentProgressed;
        followedHome?.OnPageOpened -= OnHomePageOpened;
        (followedRuns, followedHome) = (null, null);
    }
}
