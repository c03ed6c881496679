namespace Game.Menus.Pages;

/// <summary>One of the views that a <see cref="BaseMultiViewPage{TView}"/> holds side by side.</summary>
public abstract class BasePageView : GameBehaviorUI
{
    /// <summary>This view's button in the page's row of indicators.</summary>
    public MultiViewIndicatorUI Indicator { get; } = new();

    public abstract bool IsAnimating { get; }

    public abstract bool IsUnlocked { get; }

    /// <summary>A view that is far out of sight drops its content.</summary>
    public abstract void ShowContent(bool show);

    public abstract void UpdateContent();

    public virtual void UpdateSelectedState(bool isSelected)
    {
        Indicator.UpdateSelection(isSelected);
        Indicator.UpdateLockedState(IsUnlocked);
    }
}
