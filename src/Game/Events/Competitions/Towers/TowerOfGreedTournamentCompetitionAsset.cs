using Game.Menus.Pages;
using Game.Runs.Revive;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Rewards;
using SkarvoAnalytics;

namespace Game.Events.Competitions.Towers;

/// <summary>
/// A tournament of gems gained from any source. Each gain counts at once; the toast waits for the home page, and one
/// toast counts up over every gain made meanwhile.
/// </summary>
public sealed class TowerOfGreedTournamentCompetitionAsset : BaseTournamentCompetitionAsset
{
    // After the home page is reached, so that the toast does not come in with the page.
    private const float ToastDelay = 1;

    private BaseTrackingIntCurrency? followed;

    public Routine? WaitToShowRewardPopupCoroutine { get; private set; }

    public override string AnalyticsName => "TowerOfGreed";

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
        PreviousScore = CurrentScore;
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
        CurrentScore += value;
        if (CurrentScore != PreviousScore && WaitToShowRewardPopupCoroutine is not { IsRunning: true }
            && CoreBehaviour.Instance is { } core)
            WaitToShowRewardPopupCoroutine = core.StartRoutine(WaitToShowRewardPopup());
    }

    public override void Unload()
    {
        UnsubscribeFromEvents();
        WaitToShowRewardPopupCoroutine?.Stop();
        WaitToShowRewardPopupCoroutine = null;
        base.Unload();
    }

    public void SubscribeToEvents()
    {
        UnsubscribeFromEvents();
        followed = CurrencyService.Instance.Medium;
        followed.OnAddedAmount += OnGemsAdded;
    }

    public void UnsubscribeFromEvents()
    {
        followed?.OnAddedAmount -= OnGemsAdded;
        followed = null;
    }

    /// <summary>Waits for the home page, then a second, then shows one toast for everything gained meanwhile.</summary>
    public IEnumerator<Wait> WaitToShowRewardPopup()
    {
        while (!UI.HasInstance || UI.Instance.CurrentPageID != PageID.Home)
            yield return Wait.Frame;

        yield return Wait.Seconds(ToastDelay);
        QueueProgressToast();
        WaitToShowRewardPopupCoroutine = null;
        PreviousScore = CurrentScore;
    }

    private void OnGemsAdded(int amount) => OnTournamentProgressed(amount);
}
