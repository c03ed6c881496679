namespace Nolu.UI_Kit.Windows;

/// <summary>Names a popup of the <see cref="UIPopUpController"/>.</summary>
public enum UIPopUpId
{
    INVALID = 0,
    ConfirmCancel = 1,
    UIPopUp1 = 50,
    UIPopUp2 = 51,
}
