using Game.Menus.Bars;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Pages;

/// <summary>A full-screen page. Only the page manager opens and closes it.</summary>
public abstract class BasePageUI : GameBehaviorUI
{
    private FeedbackPlayer? leaveFeedback;
    private bool isLeaving;

    public abstract PageID ID { get; }

    /// <summary>What the page was last opened with.</summary>
    public BasePageContextUI? Context { get; private set; }

    public bool IsVisible => IsActiveAndEnabled;

    /// <summary>
    /// True while the page fades from view, whole and taking no input, after the page manager has left it, and before
    /// it closes.
    /// </summary>
    public bool IsLeaving => isLeaving;

    /// <summary>While true, page changes are refused and input is off.</summary>
    public virtual bool IsAnimating => false;

    /// <summary>
    /// Whether the page plays itself out in its <see cref="Close"/> and hides itself when done, in place of the fade
    /// that every other page leaves by.
    /// </summary>
    protected virtual bool LeavesByItself => false;

    public virtual bool ShowCurrency => false;

    public virtual OverlayTopShopState ShopButtonState => OverlayTopShopState.Disabled;

    /// <summary>A locked page is not initialised until it is first opened, and its tab shows a lock.</summary>
    public virtual bool IsUnlocked => true;

    /// <summary>The count on the dot of the page's tab.</summary>
    public virtual int Notifications => 0;

    /// <summary>Shown behind the page, over the whole window, and still while the menus fade into a run.</summary>
    public virtual Component? Scenery => null;

    /// <summary>
    /// Builds one more piece of what the page shows ahead of its first opening, from the data model alone: it may be
    /// asked while its scene is still being built. False once nothing is left that can be built yet; a page that opens
    /// sooner builds then what it shows.
    /// </summary>
    public virtual bool BuildAhead() => false;

    /// <summary>Runs once the page is current, just before <see cref="Open"/>.</summary>
    public virtual void PrepareOpening()
    {
    }

    public virtual void Open(BasePageContextUI? pageContext)
    {
        Context = pageContext;
        Node.SetActive(true);
    }

    public virtual void Close() => Node.SetActive(false);

    /// <summary>
    /// Fades the page from view as the next one comes in over it, and then closes and hides it. A page out of view
    /// closes at once.
    /// </summary>
    internal void Leave()
    {
        if (!IsActiveAndEnabled || LeavesByItself)
        {
            Close();
            return;
        }

        isLeaving = true;
        (Widget.Interactable, Widget.PointerMode) = (false, PointerMode.PassThrough);
        if (leaveFeedback is null)
        {
            leaveFeedback = new FeedbackPlayer(this, Motions.FadeOut(this));
            leaveFeedback.Completed += EndLeaving;
        }

        leaveFeedback.Play();
    }

    /// <summary>Closes and hides at once a page that is still fading from view, as before it opens again.</summary>
    internal void EndLeaving()
    {
        if (!isLeaving)
            return;

        isLeaving = false;
        leaveFeedback?.Stop();
        Close();
        Node.SetActive(false);
        (Widget.Alpha, Widget.Interactable, Widget.PointerMode) = (1, true, PointerMode.Automatic);
    }
}
