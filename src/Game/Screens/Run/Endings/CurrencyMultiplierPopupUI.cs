/*
 * Runs the popup as one routine: it waits for the opening to end, counts the gems up, lingers on
 * the result and closes. A press cuts short the count or the linger, whichever is under way.
 */
using Game.Menus.Popups;

namespace Game.Screens.Run.Endings;

/// <summary>Counts a run's gems up by its revives' multiplier, and closes by itself. A press hurries it on.</summary>
public sealed partial class CurrencyMultiplierPopupUI : PopupUI
{
    private const float InitialDelay = 0.3f;
    private const float LingerDuration = 0.8f;

    private Routine? inputRoutine;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        currencyUI.Initialize();
        currencyUI.SetInitialValue();
        StartRoutine(ShowRewards());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        inputRoutine?.Stop();
    }

    private IEnumerator<Wait> ShowRewards()
    {
        tapToSkip.PlayAppearFeedback();
        yield return Wait.While(() => IsOpening);
        yield return Wait.Seconds(InitialDelay);

        multiplierSequenceFeedbacks.Play();
        currencyUI.StartMediumCurrencyMultiplierSequence();
        yield return UntilSkippedOrOver(() => multiplierSequenceFeedbacks.IsPlaying || currencyUI.IsAnimating);

        // After a skip this stops the count and jumps to the product.
        currencyUI.SetFinalState();
        var closeRoutine = StartRoutine(Linger());
        yield return UntilSkippedOrOver(() => closeRoutine.IsRunning);

        tapToSkip.PlayDisappearFeedback();
        StartClose();
    }

    private IEnumerator<Wait> Linger()
    {
        yield return hideFeedbacks.PlayAndWait();
        yield return Wait.Seconds(LingerDuration);
    }

    private Wait UntilSkippedOrOver(Func<bool> isGoingOn)
    {
        inputRoutine?.Stop();
        // Each stage gets a fresh wait for input, so the press that skips the count does not skip
        // the linger too. The local keeps the condition on its own routine when the field is
        // replaced.
        var input = inputRoutine = tapToSkip.StartWaitingForInput();
        return Wait.While(() => input.IsRunning && isGoingOn());
    }
}
