using Game.Menus.Pages;
using Nolu.Currency;
using Nolu.Lifecycle;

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

    public override void ProgressTournament(int value)
    {
        CurrentScore += value;
        if (CurrentScore != PreviousScore && WaitToShowRewardPopupCoroutine is not { IsRunning: true }
            && CoreBehaviour.Instance is { } core)
            WaitToShowRewardPopupCoroutine = core.StartRoutine(WaitToShowRewardPopup());
    }

    // The toast counts up from the score the activation found.
    protected override void FollowSource()
    {
        PreviousScore = CurrentScore;
        SubscribeToEvents();
    }

    public override void Unload()
    {
        WaitToShowRewardPopupCoroutine?.Stop();
        WaitToShowRewardPopupCoroutine = null;
        base.Unload();
    }

    public override void SubscribeToEvents()
    {
        UnsubscribeFromEvents();
        followed = CurrencyService.Instance.Medium;
        followed.OnAddedAmount += OnGemsAdded;
    }

    public override void UnsubscribeFromEvents()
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
