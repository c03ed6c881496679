/*
 * Builds the picking dialog on its own canvas, with the confirming dialog as a further child that
 * waits for its turn. Each panel is told here which save it stands for, and that flag is how
 * Select tells them apart. The button that goes on has a motion for each way, played by Select and
 * OnPressConfirm.
 */
using Game;
using Game.Menus;
using Skarvo.Platform.Feedbacks;

namespace CloudSave.UI;

public sealed partial class UI_CloudSavePickDialog
{
    private readonly TextButton confirm;
    private readonly CloudSaveConfirmDialog confirmDialog;
    private readonly FeedbackPlayer show;
    /// <summary>
    /// Raises the alpha to 1 as well as punching, because SetOptionsNeutral leaves the button at
    /// alpha 0.
    /// </summary>
    private readonly FeedbackPlayer confirmAppear;
    private readonly FeedbackPlayer confirmDisappear;

    public UI_CloudSavePickDialog()
    {
        var dialog = Kit.Dialog(
            Kit.Heading(Terms.CloudPickTitle),
            Kit.Body(Terms.CloudPickText),
            LocalSave = new SaveMetadataUI(isLocal: true),
            CloudSave = new SaveMetadataUI(isLocal: false),
            confirm = Kit.PrimaryButton(Terms.Continue, OnPressConfirm));

        Node.Add(new UICanvas(CanvasOrder.Services));
        this.With(Kit.Backdrop(), dialog, confirmDialog = new CloudSaveConfirmDialog());
        show = new FeedbackPlayer(this, Motions.SpringIn(dialog));
        // Hidden, the button keeps its room, so that the panels do not move under the finger that chose one.
        confirmAppear = new FeedbackPlayer(
            this, Motions.Punch(confirm, 1.05f).With(Animate.Alpha(confirm).To(1, Motions.Quick)));
        confirmDisappear = new FeedbackPlayer(this, Motions.ShrinkOut(confirm));
    }

    public SaveMetadataUI LocalSave { get; }
    public SaveMetadataUI CloudSave { get; }
}
