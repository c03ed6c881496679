namespace Nolu.UI_Kit.Windows;

/// <summary>The one window of a <see cref="UIPopUpController"/>. It is destroyed when it has closed.</summary>
public abstract class BaseUIPopUp : BaseUIWindow<UIPopUpId>
{
    /// <summary>Whether another popup may take this one's place.</summary>
    public bool CanBeClosedByPopups { get; init; }

    protected UIPopUpController? Controller { get; private set; }

    public virtual void Initialize(UIPopUpController parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Controller = parent;
        BaseInitialize();
        OnClosingSequenceFinished += ClosingFinished;
    }

    private void ClosingFinished(UIPopUpId id)
    {
        OnClosingSequenceFinished -= ClosingFinished;
        Controller?.RemovePopUp(this);
    }
}
