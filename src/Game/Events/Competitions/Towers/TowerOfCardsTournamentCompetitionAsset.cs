using Game.Collections.CardPacks;
using Game.Collections.Shards;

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

    public override void SubscribeToEvents()
    {
        UnsubscribeFromEvents();
        followed = ShardSystem.Instance;
        followed.OnShardClaimed += OnTournamentProgressed;
    }

    public override void UnsubscribeFromEvents()
    {
        followed?.OnShardClaimed -= OnTournamentProgressed;
        followed = null;
    }
}
