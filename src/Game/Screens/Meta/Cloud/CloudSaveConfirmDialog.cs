/*
 * Initialize stores the callback, fills in the chosen save and plays moveIn; a button then leads
 * to Respond, which answers at once and leaves a routine to hide the dialog when moveOut has
 * ended.
 */
using Game;
using Nolu.Utilities;

namespace CloudSave.UI;

/// <summary>Repeats the chosen save and asks whether to keep it. Only the first answer counts.</summary>
public sealed partial class CloudSaveConfirmDialog : UIComponent
{
    private Action<bool>? responseAction;

    public void Initialize(Action<bool> responseAction, SaveInformation information)
    {
        this.responseAction = responseAction;
        this.Show();
        SetTexts(information.IsLocalSave);
        saveInformationUI.Initialize(information, SelectionState.Selected);
        moveIn.Play();
    }

    public void SetTexts(bool isLocalSave) => (title.Text, description.Text) = isLocalSave
        ? (Terms.CloudKeepLocalTitle, Terms.CloudKeepLocalText)
        : (Terms.CloudKeepCloudTitle, Terms.CloudKeepCloudText);

    private void Respond(bool keep)
    {
        // Cleared before the call, so that another press during moveOut finds null and answers
        // nothing.
        var respond = responseAction;
        responseAction = null;
        respond?.Invoke(keep);
        StartRoutine(MoveOut());
    }

    private IEnumerator<Wait> MoveOut()
    {
        yield return moveOut.PlayAndWait();
        this.Hide();
    }
}
