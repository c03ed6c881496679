using Game.Foundation.Cloud;
using Nolu.Utilities;

namespace CloudSave.UI;

/// <summary>
/// Has the player choose between the local save and the cloud copy. There is no way out without a choice: the button
/// that goes on shows only once a save is chosen.
/// </summary>
public sealed partial class UI_CloudSavePickDialog : UIComponent
{
    private Action<SaveMetaData>? confirmedStateCallback;
    private SaveInformation? selection;

    public void Initialize(SaveMetaData local, SaveMetaData cloud, Action<SaveMetaData> callback)
    {
        confirmedStateCallback = callback;
        LocalSave.Initialize(local, Select);
        CloudSave.Initialize(cloud, Select);
        SetOptionsNeutral();
        confirmDialog.Hide();
        show.Play();
    }

    private void SetOptionsNeutral()
    {
        LocalSave.SelectionState = CloudSave.SelectionState = SelectionState.Neutral;
        confirmAppear.Stop();
        confirm.Widget.Alpha = 0;
        confirm.Interactable = false;
    }

    private void Select(SaveInformation information)
    {
        selection = information;
        (information.IsLocalSave ? CloudSave : LocalSave).SelectionState = SelectionState.NotSelected;
        confirmDisappear.Stop();
        confirm.Interactable = true;
        confirmAppear.Play();
    }

    private void OnPressConfirm()
    {
        if (selection is not { } chosen || confirmDialog.IsVisible())
            return;

        confirmDialog.Initialize(OnAnswer, chosen);
        confirm.Interactable = false;
        confirmDisappear.Play();
    }

    private void OnAnswer(bool keep)
    {
        if (keep && selection is { } chosen)
            confirmedStateCallback?.Invoke(chosen.MetaData);
        else
            SetOptionsNeutral();
    }
}
