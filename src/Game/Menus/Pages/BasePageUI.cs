using Game.Menus.Bars;

namespace Game.Menus.Pages;

/// <summary>A full-screen page. Only the page manager opens and closes it.</summary>
public abstract class BasePageUI : GameBehaviorUI
{
    public abstract PageID ID { get; }

    /// <summary>What the page was last opened with.</summary>
    public BasePageContextUI? Context { get; private set; }

    public bool IsVisible => IsActiveAndEnabled;

    /// <summary>While true, page changes are refused and input is off.</summary>
    public virtual bool IsAnimating => false;

    /// <summary>
    /// True from a <see cref="Close"/> that plays the page out until the page has hidden itself; the page manager leaves
    /// such a page in view.
    /// </summary>
    public virtual bool IsClosing => false;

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
}
