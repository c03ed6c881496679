namespace Nolu.UI_Kit.Windows;

/// <summary>A popup that is opened with data.</summary>
public abstract class UIPopUp<TPageData> : BaseUIPopUp
    where TPageData : UIWindowData
{
    protected TPageData? Settings { get; private set; }

    /// <summary>Null changes nothing.</summary>
    public void SetPageData(TPageData? data)
    {
        if (data is not null)
            ApplyPageData(Settings = data);
    }

    protected abstract void ApplyPageData(TPageData data);
}
