/*
 * Builds a one-button notice on a canvas of its own, where OK and the back action both end in
 * OnPressOK, and prepares the motion that Initialize plays.
 */
using Game;
using Game.Menus;
using Skarvo.Platform.Feedbacks;

namespace CloudSave.UI;

public sealed partial class CloudSaveUnreadableDialog
{
    private readonly FeedbackPlayer show;

    public CloudSaveUnreadableDialog()
    {
        var dialog = Kit.Dialog(
            Kit.Heading(Terms.CloudUnreadableTitle),
            Kit.Body(Terms.CloudUnreadableText),
            Kit.PrimaryButton(Terms.OK, OnPressOK).BackAction());

        Node.Add(new UICanvas(CanvasOrder.Services));
        this.With(Kit.Backdrop(), dialog);
        show = new FeedbackPlayer(this, Motions.SpringIn(dialog));
    }
}
