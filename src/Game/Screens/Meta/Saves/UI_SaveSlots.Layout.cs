using Game.Outside.SaveSlots;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Saves;

public sealed partial class UI_SaveSlots
{
    public static readonly Template<UI_SaveSlots> Template = new("Save slots", () => new());

    private readonly Column slotList = Kit.Column(Space.Tiny);
    private readonly Label emptyNote = Kit.Note(Terms.SaveSlotsEmpty);

    public UI_SaveSlots() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Heading(Terms.SaveSlotsTitle),
        Kit.Body(Terms.SaveSlotsText),
        emptyNote,
        slotList,
        Kit.Buttons(Kit.PrimaryButton(Terms.SaveSlotsNew, NewSave).WithIcon(Icons.Plus)),
        Kit.Note(Terms.SaveSlotsProgressText),
        Kit.Buttons(
            Kit.Button(Terms.SaveSlotsDailyLogin, StartDailyLoginOver),
            Kit.Button(Terms.SaveSlotsRanks, ClaimReachedRanksUnpaid)));
}

/// <summary>One snapshot: its file, its note, which is edited in place, and what can be done with it.</summary>
public sealed class UI_SaveSlot : UIComponent
{
    private const float PencilSize = 26;

    private readonly UI_SaveSlots screen;
    private string shownNote;

    public UI_SaveSlot(SaveSlotInspector slot, UI_SaveSlots screen)
    {
        (Slot, this.screen) = (slot, screen);

        // The note reads on one line, and is written back as it was typed.
        TextInput = Kit.TextField(TypeStyles.Note);
        TextInput.Label.Color = Palette.Quiet;
        TextInput.Text = shownNote = slot.saveInfo.Trim().Replace('\n', ' ');
        TextInput.EditEnded += UpdateInfo;
        var pencil = new KitButton(
            new Box(Color.Clear, Corner.Button).With(Kit.Icon(Icons.Edit, Palette.Quiet, PencilSize)), TextInput.Focus);
        this.With(Kit.Column(Space.Tiny,
            Kit.Lead(slot.filename),
            Kit.Row(Space.Tiny / 2, TextInput.Grow(), pencil.Size(Space.Target)),
            Kit.Buttons(
                Kit.Button(Terms.SaveSlotsLoad, () => screen.LoadSlot(slot.slotID)),
                Kit.Button(Terms.SaveSlotsDelete, () => screen.DeleteSlot(slot.slotID)))));
    }

    public SaveSlotInspector Slot { get; }

    public TextField TextInput { get; }

    private void UpdateInfo(string text)
    {
        // The field shows the note on one line: an edit that changed nothing leaves the file as it was.
        if (text == shownNote)
            return;

        shownNote = text;
        Slot.saveInfo = text;
        screen.ReplaceNoteInfo(Slot.slotID, text);
    }
}
