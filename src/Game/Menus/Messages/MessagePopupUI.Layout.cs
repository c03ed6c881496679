/*
 * Builds the dialog behind three kinds of text popup, which differ in the constructor flags their
 * templates pass. The constructor keeps the labels and buttons in fields, and SetText fills them
 * afterwards.
 */
using Skarvo.Platform.Typography;

namespace Game.Menus.Messages;

public sealed partial class MessagePopupUI
{
    public static readonly Template<MessagePopupUI> Message = new("Message", () => new());
    public static readonly Template<MessagePopupUI> Question = new("Question", () => new(canDecline: true));
    public static readonly Template<MessagePopupUI> Error = new("Error", () => new(isError: true));

    private const float LeastTextHeight = 96;
    private const float WarningSize = 88;

    private readonly Label titleText;
    private readonly Label descriptionText;
    private readonly TextButton okButton;
    private readonly TextButton closeButton;

    /// <summary>Whether it tells of an error, under a warning sign.</summary>
    public bool IsError { get; }

    public MessagePopupUI(bool canDecline = false, bool isError = false)
    {
        IsError = isError;
        // Both optional parts are built for each kind and merely hidden, so SetText can write
        // closeButton's label without a null check. The corner button and Cancel share
        // OnPressClose, so either answers false.
        Content = Kit.Dialog(
            Kit.CloseButton(OnPressClose),
            Kit.Icon(Icons.Warning, Palette.Alert, WarningSize).Shown(isError),
            titleText = Kit.Heading(),
            descriptionText = Kit.Body().MinHeight(LeastTextHeight),
            Kit.Buttons(
                okButton = Kit.PrimaryButton(Terms.OK, OnPressOK),
                closeButton = Kit.Button(Terms.Cancel, OnPressClose).Shown(canDecline)));
    }
}
