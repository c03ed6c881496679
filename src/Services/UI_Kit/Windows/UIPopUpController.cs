namespace Nolu.UI_Kit.Windows;

/// <summary>Shows one popup at a time. While there is one, no page can open.</summary>
public sealed class UIPopUpController : Component
{
    private UIPopUpControllerSettings settings = new();
    private Node? spawnSocket;

    public event Action<UIPopUpId>? OnPopUpOpened;

    public event Action<UIPopUpId>? OnPopUpClosing;

    public event Action<UIPopUpId>? OnPopUpClosed;

    public static UIPopUpController? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>A closed popup counts until the end of the frame, when it is destroyed.</summary>
    public BaseUIPopUp? ActivePopUp
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public bool IsPopUpOpen => ActivePopUp is not null;

    public bool IsBlockingUiPages => IsPopUpOpen;

    public bool IsBusy => ActivePopUp is { IsBusy: true };

    public UIPopUpId CurrentPopUpId => ActivePopUp?.ID ?? UIPopUpId.INVALID;

    public void Initialize() => Instance ??= this;

    public void Setup(UIPopUpControllerSettings newSettings, Node socket) =>
        (settings, spawnSocket) = (newSettings, socket);

    /// <summary>Does nothing during a transition, or while a popup is open that others may not close.</summary>
    public void OpenPopUp<TData>(UIPopUpId id, TData? data)
        where TData : UIWindowData
    {
        if (IsBusy || UIPageController.Instance is { IsBusy: true } || ActivePopUp is { CanBeClosedByPopups: false })
            return;

        ActivePopUp?.ClosePage();
        if (settings.GetPopUp(id)?.Spawn(spawnSocket) is not { } popUp)
            return;

        ActivePopUp = popUp;
        (popUp as UIPopUp<TData>)?.SetPageData(data);
        popUp.Initialize(this);
        popUp.OpenPage();
        if (!popUp.IsVisible)
        {
            // It vetoed its opening, so nothing would ever close it and let the pages work again.
            RemovePopUp(popUp);
            return;
        }

        popUp.OnClosingSequenceStarted += RaiseClosing;
        popUp.OnClosingSequenceFinished += RaiseClosed;
        OnPopUpOpened?.Invoke(popUp.ID);
    }

    public void RemovePopUp(BaseUIPopUp? popUp)
    {
        if (!popUp.Exists())
            return;

        popUp.OnClosingSequenceStarted -= RaiseClosing;
        popUp.OnClosingSequenceFinished -= RaiseClosed;
        popUp.Node.Destroy();
    }

    private void RaiseClosing(UIPopUpId id) => OnPopUpClosing?.Invoke(id);

    private void RaiseClosed(UIPopUpId id) => OnPopUpClosed?.Invoke(id);
}
