/*
 * Fills a booster row from its data and turns a press into an event or a refusal. SetData keeps
 * the data and applies it in steps, and the lock must come last because it hides the plates and
 * overwrites the description that earlier steps set. A press goes by the lock state found then.
 */
using Game.Menus.Overlays;
using Game.Runs.Boosters;
using Game.Runs.Revive;
using Skarvo.Platform.Localization;

namespace Game.Screens.Run.Boosters;

/// <summary>One row of the booster menu: what the booster does, and what pays for it.</summary>
public sealed partial class UI_BoosterEntry : UIComponent
{
    private UIBoosterInfo data;
    private bool isLocked;

    /// <summary>The row was pressed, and its booster is not locked.</summary>
    public event Action<BoosterType>? onClick;

    /// <summary>
    /// The message names the challenge before the unlocking one: for challenge 5 it says 4.
    /// </summary>
    private Wording LockMessage => Terms.BoosterLocked.With(data.challengeToUnlock - 1);

    public void SetData(UIBoosterInfo booster)
    {
        data = booster;
        AssignData();
        AssignTitle();
        HandleFreeState();
        HandleLockedState();
    }

    private void AssignData()
    {
        var extension = ReviveController.Instance.GetInstantReviveDuration(runStart: true);
        // A timed booster shows the revive duration plus its own extra: 3 and 2 give a tag of 5s.
        icon.Show(data, data.HasExtraInfo ? extension + data.nameExtraInfo : 0);
        (frame.Color, frame.EdgeColor) = (data.color.WithAlpha(FrameFill), data.color.WithAlpha(FrameEdge));
    }

    private void AssignTitle() => (titleText.Text, descriptionText.Text) = (data.Title, data.description);

    private void HandleFreeState()
    {
        addButton.Shown(data.amountAvailable <= 0);
        freeButton.Shown(data.amountAvailable > 0);
        // Until a first booster has been used, the plate shows the free text in place of the
        // number in stock.
        freeText.Text = data.firstBoosterUsed
            ? Terms.BoosterStock.With(data.amountAvailable)
            : BoosterManager.Instance.FreeBoosterText;
    }

    private void HandleLockedState()
    {
        isLocked = !BoosterManager.HasReachedChallenge(data.challengeToUnlock);
        lockedOverlay.Shown(isLocked);
        // Set in both cases, so that a row filled again after unlocking regains its full strength.
        frame.Alpha(isLocked ? LockedAlpha : 1);
        if (!isLocked)
            return;

        addButton.Hidden();
        freeButton.Hidden();
        descriptionText.Text = LockMessage;
    }

    private void OnButtonClick()
    {
        if (isLocked)
        {
            GameToastController.ShowToast(LockMessage, this.Widget.Centre);
            button.Refuse();
            return;
        }

        onClick?.Invoke(data.type);
    }
}
