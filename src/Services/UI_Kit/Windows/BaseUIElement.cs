using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Windows;

/// <summary>A piece of UI that is initialised before use and can be busy with a transition.</summary>
public abstract class BaseUIElement : UIComponent
{
    public abstract bool IsBusy { get; }

    protected abstract void BaseInitialize();
}
