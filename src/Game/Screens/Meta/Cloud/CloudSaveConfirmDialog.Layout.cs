/*
 * Builds the question's tree and its two motions, moveIn for Initialize and moveOut for the
 * routine that hides it, with both buttons ending in Respond: Yes passes true, while No, which
 * also takes the back action, passes false.
 */
using Game;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace CloudSave.UI;

public sealed partial class CloudSaveConfirmDialog
{
    private readonly Label title;
    private readonly Label description;
    private readonly SaveInfoUI saveInformationUI;
    private readonly FeedbackPlayer moveIn;
    private readonly FeedbackPlayer moveOut;

    public CloudSaveConfirmDialog()
    {
        var dialog = Kit.Dialog(
            title = Kit.Heading(),
            Kit.Inset(saveInformationUI = new SaveInfoUI()),
            description = Kit.Body(),
            Kit.PrimaryButton(Terms.Yes, () => Respond(true)),
            Kit.Button(Terms.No, () => Respond(false)).BackAction());

        this.With(Kit.Backdrop(), dialog);
        moveIn = new FeedbackPlayer(this, Motions.SpringIn(dialog));
        moveOut = new FeedbackPlayer(this, Motions.ShrinkOut(dialog));
    }
}
