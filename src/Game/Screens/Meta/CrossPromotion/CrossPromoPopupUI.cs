using Game.Menus.Popups;
using Game.Outside.CrossPromotion;

namespace Game.Screens.Meta.CrossPromotion;

/// <summary>
/// The invitation to another game. For a moment after it appears nothing can be pressed; then it reports one answer,
/// the first, and closes.
/// </summary>
public sealed partial class CrossPromoPopupUI : PopupUI
{
    /// <summary>The seconds after the opening before the controls work.</summary>
    public float interactionDelay = 5;

    private Routine? showRoutine;
    private bool hasResponded;

    public event Action<CrossPromoResponse>? OnCrossPromoSelected;

    public bool IsInputBlocked => showRoutine is { IsRunning: true };

    /// <summary>Queues the promotion's popup, whose answer goes to the service.</summary>
    public static void OpenPopup(CrossPromoAsset promo)
    {
        For(promo).ShowPopup(popup => popup.OnCrossPromoSelected += Answer, popup => popup.OnCrossPromoSelected -= Answer);

        void Answer(CrossPromoResponse response) => CrossPromoService.Instance.HandleCrossPromoResponse(promo, response);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        doNotAskAgainToggle.SetWithoutNotify(false);
        showRoutine = StartRoutine(Show());
    }

    /// <summary>A close asked for by anyone else is a press of the close button; once answered, the popup closes.</summary>
    public override void Close()
    {
        if (hasResponded)
            base.Close();
        else
            OnPressClose();
    }

    /// <summary>The back key, the dimmer and the close button are a no, unless the controls are still held.</summary>
    protected override void OnPressClose()
    {
        if (IsInputBlocked)
            return;

        Respond(doNotAskAgainToggle.IsOn ? CrossPromoResponse.DisagreeDoNotAskAgain : CrossPromoResponse.Disagree);
    }

    private void OnPressAccept()
    {
        if (!IsInputBlocked)
            Respond(CrossPromoResponse.Agree);
    }

    private IEnumerator<Wait> Show()
    {
        SetInteractable(false);
        yield return Wait.While(() => IsOpening);
        yield return Wait.Seconds(interactionDelay);
        SetInteractable(true);
    }

    private void Respond(CrossPromoResponse response)
    {
        if (hasResponded)
            return;

        hasResponded = true;
        OnCrossPromoSelected?.Invoke(response);
        SetInteractable(false);
        StartClose();
    }
}
