namespace Nolu.UI_Kit.Windows;

/// <summary>A window on the stack of a <see cref="UIPageController"/>, linked to the pages over and under it.</summary>
public abstract class BaseUIPage : BaseUIWindow<UIPageId>
{
    private BaseUIPage? isBeingBlockedBy;
    private BaseUIPage? isBlocking;
    private BaseUIPage? closingCover;

    /// <summary>Whether the page is kept for reuse when it leaves the stack, rather than destroyed.</summary>
    public bool CacheWhenCreated { get; init; }

    public override bool CanOpen => base.CanOpen && !IsInteractionBlockedByAnotherPage;

    public override bool CanClose => base.CanClose && !IsInteractionBlockedByAnotherPage;

    public virtual bool CanBeInteractedWith => !IsInteractionBlockedByAnotherPage;

    protected UIPageController? Controller { get; private set; }

    protected bool IsInteractionBlockedByAnotherPage => isBeingBlockedBy.Exists();

    public virtual void Initialize(UIPageController parent)
    {
        Controller = parent ?? throw new ArgumentNullException(
            nameof(parent), "UIPageController is required to Initialize a BaseUIPage");
        BaseInitialize();
    }

    /// <summary>1 for the bottom page.</summary>
    public int GetStackPosition() => 1 + (isBlocking?.GetStackPosition() ?? 0);

    /// <summary>Goes to the back under a new page, and is hidden once that one is open.</summary>
    public void BlockPage(BaseUIPage blockingPage)
    {
        (isBeingBlockedBy, blockingPage.isBlocking) = (blockingPage, this);
        IsInteractable = false;
        SendToBack?.Play();
        blockingPage.OnOpeningSequenceFinished += BlockingPageFinishedOpening;
    }

    /// <summary>Shows again under the closing page, and is interactable once that one has gone.</summary>
    public void UnblockPage()
    {
        Node.SetActive(true);
        ReturnToFront?.Play();
        closingCover = isBeingBlockedBy;
        closingCover?.OnClosingSequenceFinished += BlockingPageFinishedClosing;
    }

    /// <summary>Leaves the middle or the bottom of the stack.</summary>
    public void RemoveAndRelink()
    {
        isBlocking?.isBeingBlockedBy = isBeingBlockedBy;
        isBeingBlockedBy?.isBlocking = isBlocking;
        isBeingBlockedBy?.OnOpeningSequenceFinished -= BlockingPageFinishedOpening;
        PageRemovedFromStack();
    }

    public virtual void PageLoadedToCache()
    {
    }

    public virtual void PageUnloadedFromCache()
    {
    }

    /// <summary>Forgets its neighbours, so that a cached page comes back unblocked.</summary>
    internal void Unlink() => (isBeingBlockedBy, isBlocking) = (null, null);

    protected abstract void PageRemovedFromStack();

    private void BlockingPageFinishedOpening(UIPageId id)
    {
        isBeingBlockedBy?.OnOpeningSequenceFinished -= BlockingPageFinishedOpening;
        Node.SetActive(false);
    }

    private void BlockingPageFinishedClosing(UIPageId id)
    {
        closingCover?.OnClosingSequenceFinished -= BlockingPageFinishedClosing;
        closingCover = null;

        // Whoever heard of the close first may have opened the next page already.
        if (isBeingBlockedBy is not { IsVisible: true })
            (isBeingBlockedBy, IsInteractable) = (null, true);
    }
}
