using Game.Collections.CardPacks;
using Game.Collections.Shards;
using Game.Runs.Revive;
using Nolu.Rewards;
using SkarvoAnalytics;

namespace Game.Events.Competitions.Towers;

/// <summary>
/// A tournament of shards gained from any source. While card packs wait unopened the shards are held back, with the
/// occurrence, and the next gain with no pack waiting adds them all at once.
/// </summary>
public sealed class TowerOfCardsTournamentCompetitionAsset : BaseTournamentCompetitionAsset
{
    private ShardSystem? followed;

    public override string AnalyticsName => "TowerOfCards";

    /// <summary>Shards gained and not yet in the score.</summary>
    public int AccumulatedCards => HeldProgress;

    public override void ResetScore()
    {
    }

    public override RewardDefinition[] GetRewards()
    {
        TournamentAnalytics.RewardClaimed(AnalyticsName, GetPlayerPlace(), CurrentScore);
        return base.GetRewards();
    }

    public override void OnSetActive()
    {
        if (!IsUnlocked || State == CompetitionState.PendingReward)
            return;

        base.OnSetActive();
        SubscribeToEvents();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        UnsubscribeFromEvents();
    }

    public override bool HandleReviveQualification(ref ReviveQualification qualification)
    {
        qualification = ReviveQualification.DidNotQualify;
        return false;
    }

    public override void CompetitionExited()
    {
    }

    public override bool TryShowInfoPopup()
    {
        if (CheckIfViewed() || State != CompetitionState.Active)
            return false;

        ShowCompetitionInfoPopUp(overlay: false);
        SetViewed();
        return true;
    }

    public override void ProgressTournament(int value)
    {
        PreviousScore = CurrentScore;
        HeldProgress += value;
        if (CardPackService.Instance.HasUnclaimedPacks)
            return;

        CurrentScore += HeldProgress;
        HeldProgress = 0;
        QueueProgressToast();
    }

    public override void Unload()
    {
        UnsubscribeFromEvents();
        base.Unload();
    }

    public void SubscribeToEvents()
    {
        UnsubscribeFromEvents();
        followed = ShardSystem.Instance;
        followed.OnShardClaimed += OnTournamentProgressed;
    }

    public void UnsubscribeFromEvents()
    {
        followed?.OnShardClaimed -= OnTournamentProgressed;
        followed = null;
    }
}
