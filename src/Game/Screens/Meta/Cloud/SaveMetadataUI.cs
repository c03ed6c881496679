/*
 * Wraps one save's details in a button that reports the save when pressed. Initialize must come
 * first, since it supplies the callback that the button calls through respond. A press marks this
 * panel alone; the callback's owner has to unmark the other one.
 */
using Game.Foundation.Cloud;
using Nolu.Utilities;

namespace CloudSave.UI;

/// <summary>The panel by which one of the two saves is picked.</summary>
public sealed class SaveMetadataUI : UIComponent
{
    private readonly bool isLocal;
    private readonly SaveInfoUI saveInfoUI = new();
    private readonly Image checkMark;
    private Action? respond;

    public SaveMetadataUI(bool isLocal)
    {
        this.isLocal = isLocal;
        checkMark = Kit.Icon(Icons.Check, Palette.Gem, Space.Huge).Floating().TopRight(0, 4);
        this.With(Button = new KitButton(Kit.Inset(saveInfoUI.With(checkMark)), () => respond?.Invoke()));
    }

    public KitButton Button { get; }

    public SelectionState SelectionState
    {
        get;
        set
        {
            field = value;
            saveInfoUI.SetSelected(value);
            Button.Face.Edge(SaveInfoUI.AccentOf(value));
            checkMark.Show(value == SelectionState.Selected);
        }
    }

    public void Initialize(SaveMetaData metadata, Action<SaveInformation> setStateCallback)
    {
        var information = new SaveInformation(isLocal, metadata);
        // The setter runs while the arguments are evaluated, so the edge and check mark are reset
        // before the texts are filled.
        saveInfoUI.Initialize(information, SelectionState = SelectionState.Neutral);
        respond = () =>
        {
            SelectionState = SelectionState.Selected;
            setStateCallback(information);
        };
    }
}
