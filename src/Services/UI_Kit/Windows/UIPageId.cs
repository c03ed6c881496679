namespace Nolu.UI_Kit.Windows;

/// <summary>Names a page of the <see cref="UIPageController"/>.</summary>
public enum UIPageId
{
    INVALID = 0,
    UIPage1 = 1,
    UIPage2 = 2,
}
