namespace Game.Menus.Popups;

/// <summary>
/// The popup controller's requests, written on the template: <c>PausePopupUI.Template.ShowPopup()</c>.
/// </summary>
public static class PopupExtensions
{
    /// <inheritdoc cref="PopupController.ShowPopup"/>
    public static bool ShowPopup<T>(
        this ITemplate<T> template,
        Action<T>? openCallback = null,
        Action<T>? closedCallback = null,
        bool allowMultipleInstancesOfType = false)
        where T : PopupUI =>
        PopupController.Instance.ShowPopup(template, openCallback, closedCallback, allowMultipleInstancesOfType);

    /// <inheritdoc cref="PopupController.ShowPopupOverlay"/>
    public static bool ShowPopupOverlay<T>(
        this ITemplate<T> template,
        Action<T>? openCallback = null,
        Action<T>? closedCallback = null,
        bool allowMultipleInstancesOfType = false)
        where T : PopupUI =>
        PopupController.Instance.ShowPopupOverlay(template, openCallback, closedCallback, allowMultipleInstancesOfType);
}
