using Game.Menus;

namespace Game.Screens.Meta.Store;

/// <summary>A piece of the store page that its section lays out, opens and closes with the page.</summary>
public abstract class BaseStoreElementUI : GameBehaviorUI
{
    public const string StorePlacement = "Store";

    /// <summary>An inactive element is hidden and takes no room.</summary>
    public abstract bool IsActive { get; }

    public virtual bool IsAnimating => false;

    /// <summary>The placement under which purchases from this element are reported.</summary>
    public virtual string Placement => StorePlacement;

    public virtual void Open()
    {
    }

    public virtual void Close()
    {
    }

    /// <summary>Fills the element afresh and shows it, or hides it when it is not <see cref="IsActive"/>.</summary>
    public virtual void UpdateState() => Node.SetActive(IsActive);

    protected override void HandleInitialize()
    {
    }
}
