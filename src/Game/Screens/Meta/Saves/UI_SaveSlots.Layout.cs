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

/// <summary>One snapshot: its file, its note, and what can be done with it.</summary>
public sealed class UI_SaveSlot : UIComponent
{
    public UI_SaveSlot(SaveSlotInspector slot, UI_SaveSlots screen)
    {
        Slot = slot;
        this.With(Kit.Column(Space.Tiny,
            Kit.Lead(slot.filename),
            Kit.Note(slot.saveInfo.Trim().Replace('\n', ' ')),
            Kit.Buttons(
                Kit.Button(Terms.SaveSlotsLoad, () => screen.LoadSlot(slot.slotID)),
                Kit.Button(Terms.SaveSlotsDelete, () => screen.DeleteSlot(slot.slotID)))));
    }

    public SaveSlotInspector Slot { get; }
}
