using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Menus.Popups;
using Game.Runs.Revive;

namespace Game.Screens.Run.Revives;

/// <summary>Asks once more before an endless run is given up. After a declined revive it repeats the offer.</summary>
public sealed partial class ExitComfirmationPopUp : PopupUI
{
    private Action<bool>? onWatchAd;
    private ReviveQualification qualification;

    /// <summary>True to leave, false to stay.</summary>
    public event Action<bool>? OnActionSelected;

    /// <param name="onWatched">Told whether the advert paid.</param>
    public void SetUpReviveRV(Action<bool> onWatched, ReviveQualification reason)
    {
        (onWatchAd, qualification) = (onWatched, reason);
        reviveReasonsUI.HideAllReviveReasons();
        reviveReasonsUI.HandleReviveReason(reason);
    }

    public void PlayErrorFeedback() => watchRVButton.PlayErrorFeedbacks();

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        watchRVButton.Initialize(WatchAd);

        // Leaving would lose a win streak. On the way from a revive the offer's own reason takes its place.
        if (CompetitionSystem.HasInstance && CompetitionSystem.IsOnlineCheck()
            && CompetitionSystem.Instance.GetActiveCompetitionOfType<HeadToHeadCompetitionAsset>(CompetitionType.Competition)
                is { WillLoseStreak: true })
            reviveReasonsUI.HandleReviveReason(ReviveQualification.CompetitionStreak);
    }

    protected override void OnPressClose() => Choose(leave: false);

    private void Choose(bool leave)
    {
        StartClose();
        OnActionSelected?.Invoke(leave);
    }

    private void WatchAd() => ReviveController.Instance.ReviveWithAds(
        watchRVButton.Widget.Centre, OnRewarded, () => onWatchAd?.Invoke(false), PlayErrorFeedback, $"{qualification}");

    private void OnRewarded()
    {
        onWatchAd?.Invoke(true);
        StartClose();
    }
}
