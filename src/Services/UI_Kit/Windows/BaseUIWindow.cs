using Skarvo.Platform.Feedbacks;

namespace Nolu.UI_Kit.Windows;

/// <summary>A page or popup: it opens and closes at once, or for as long as a feedback plays.</summary>
public abstract class BaseUIWindow<TEnum> : BaseUIElement
    where TEnum : struct, Enum
{
    private Routine? routine;
    private FeedbackPlayer? currentFeedback;
    private TransitionState transitionState;

    public event Action<TEnum>? OnOpeningSequenceStarted;

    public event Action<TEnum>? OnOpeningSequenceFinished;

    public event Action<TEnum>? OnClosingSequenceStarted;

    public event Action<TEnum>? OnClosingSequenceFinished;

    private enum TransitionState
    {
        None,
        Opening,
        Closing,
    }

    public abstract TEnum ID { get; }

    /// <summary>Whether a page may be opened on top of this one.</summary>
    public bool CanBeOverlapped { get; init; } = true;

    public bool OpenInstantly { get; init; }

    public bool CloseInstantly { get; init; }

    public bool IsInteractable { get; protected set; }

    /// <summary>True from the start of an open to the end of a close.</summary>
    public bool IsVisible { get; protected set; }

    public override bool IsBusy => routine is { IsRunning: true };

    public virtual bool CanOpen => !IsVisible && !IsBusy;

    public virtual bool CanClose => IsVisible && !IsBusy;

    /// <summary>An animated open is complete when this has played.</summary>
    protected FeedbackPlayer? OpenSequence { get; init; }

    /// <summary>Played by an instant open, which is complete at once but keeps the window busy meanwhile.</summary>
    protected FeedbackPlayer? OpenSequenceInstant { get; init; }

    protected FeedbackPlayer? OpenSequenceSkipToEnd { get; init; }

    /// <summary>An animated close is complete when this has played.</summary>
    protected FeedbackPlayer? CloseSequence { get; init; }

    protected FeedbackPlayer? SendToBack { get; init; }

    protected FeedbackPlayer? ReturnToFront { get; init; }

    /// <summary>False vetoes an open.</summary>
    public virtual bool CanOpenPage() => true;

    public virtual void OpenPage()
    {
        transitionState = TransitionState.Opening;
        if (!CanOpenPage())
            return;

        OpenPageStart();
        OnOpeningSequenceStarted?.Invoke(ID);
        if (!CanOpen)
            return;

        Node.SetActive(true);
        if (OpenInstantly)
        {
            OpenAtOnce(OpenSequenceInstant);
            return;
        }

        (IsInteractable, IsVisible) = (false, true);
        PlayThen(OpenSequence, FinalizeEnablePage);
    }

    public virtual void ClosePage(bool overrideInstantClose = false)
    {
        transitionState = TransitionState.Closing;
        if (!CanClosePage())
            return;

        ClosePageStart();
        OnClosingSequenceStarted?.Invoke(ID);
        if (!CanClose)
            return;

        IsInteractable = false;
        PlayThen(overrideInstantClose || CloseInstantly ? null : CloseSequence, FinalizeDisablePage);
    }

    /// <summary>Stores the value in <see cref="IsInteractable"/> as it is: true lets interactions through.</summary>
    public void BlockInteractions(bool block) => IsInteractable = block;

    public void SkipToOpenEnd()
    {
        if (TryStop(TransitionState.Opening))
            OpenAtOnce(OpenSequenceSkipToEnd);
    }

    public void SkipToCloseEnd()
    {
        if (TryStop(TransitionState.Closing))
            FinalizeDisablePage();
    }

    protected override void BaseInitialize() => (routine, IsVisible) = (null, false);

    /// <summary>False vetoes a close.</summary>
    protected virtual bool CanClosePage() => true;

    protected abstract void OpenPageStart();

    protected abstract void ClosePageStart();

    private void OpenAtOnce(FeedbackPlayer? player)
    {
        IsVisible = true;
        PlayThen(player, null);
        FinalizeEnablePage();
    }

    private void FinalizeEnablePage()
    {
        OnOpeningSequenceFinished?.Invoke(ID);
        (IsInteractable, transitionState) = (true, TransitionState.None);
    }

    private void FinalizeDisablePage()
    {
        (IsInteractable, IsVisible) = (false, false);
        OnClosingSequenceFinished?.Invoke(ID);

        // A listener has opened it again, from the cache.
        if (IsVisible)
            return;

        Node.SetActive(false);
        transitionState = TransitionState.None;
    }

    private void PlayThen(FeedbackPlayer? player, Action? callback)
    {
        if (player is null)
            callback?.Invoke();
        else
            routine = StartRoutine(WaitForFeedback(player, callback));
    }

    private IEnumerator<Wait> WaitForFeedback(FeedbackPlayer player, Action? callback)
    {
        currentFeedback = player;
        yield return player.PlayAndWait();
        (routine, currentFeedback) = (null, null);
        callback?.Invoke();
    }

    private bool TryStop(TransitionState transition)
    {
        if (!IsBusy || transitionState != transition)
            return false;

        routine?.Stop();
        currentFeedback?.Stop();
        return true;
    }
}
