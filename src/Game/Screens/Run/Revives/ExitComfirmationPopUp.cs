using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs.Revive;

namespace Game.Screens.Run.Revives;

/// <summary>Asks once more before an endless run is given up. After a declined revive it repeats the offer.</summary>
public sealed class ExitComfirmationPopUp : PopupUI
{
    public static readonly Template<ExitComfirmationPopUp> Template = new("Exit", () => new(offersRevive: false));
    public static readonly Template<ExitComfirmationPopUp> WithRevive =
        new("Last chance", () => new(offersRevive: true));

    private readonly RVButton watchRVButton;
    private readonly ReviveReasonsUI reviveReasonsUI;
    private Action<bool>? onWatchAd;
    private ReviveQualification qualification;

    private ExitComfirmationPopUp(bool offersRevive) => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Heading(Terms.EndRunQuestion),
        Kit.Body(Terms.EndRunNote),
        reviveReasonsUI = new ReviveReasonsUI().Hidden(),
        Kit.Buttons(
            watchRVButton = new RVButton(Terms.Revive).Shown(offersRevive),
            offersRevive ? Kit.Button(Terms.Stay, OnPressClose) : Kit.PrimaryButton(Terms.Stay, OnPressClose),
            Kit.Button(Terms.EndRun, () => Choose(leave: true)).WithIcon(Icons.Exit, Palette.Alert)));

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

        // TODO(competitions): show the CompetitionStreak reason when leaving would lose a win streak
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
