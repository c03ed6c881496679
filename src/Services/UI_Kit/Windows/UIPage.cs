namespace Nolu.UI_Kit.Windows;

/// <summary>A page that is opened with data. Only its controller can close it.</summary>
public abstract class UIPage<TPageData> : BaseUIPage
    where TPageData : UIWindowData
{
    protected TPageData? Settings { get; private set; }

    /// <summary>Null changes nothing.</summary>
    public void SetPageData(TPageData? data)
    {
        if (data is not null)
            ApplyPageData(Settings = data);
    }

    public override void OpenPage()
    {
        if (!IsInteractionBlockedByAnotherPage)
            base.OpenPage();
    }

    public override void ClosePage(bool overrideInstantClose = false)
    {
        if (!IsInteractionBlockedByAnotherPage && Controller?.CanClose(this) == true)
            base.ClosePage(overrideInstantClose);
    }

    protected abstract void ApplyPageData(TPageData data);
}
