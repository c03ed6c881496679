namespace Game.Screens.Meta.Unlocks;

/// <summary>The wheel of categories that spins before a rolled part is shown.</summary>
public sealed class TextSlotWheelUI(Widget wheelTransform, ITemplate<SlotWheelEntryUI> itemTemplate)
    : SlotWheelBaseUI<SlotWheelText, SlotWheelEntryUI>(wheelTransform, itemTemplate)
{
    public override void SetItem(SlotWheelEntryUI element, SlotWheelText option)
    {
        element.Category.Text = option.text;
        element.Category.Color = option.color;
    }

    public void HideSeparators()
    {
        foreach (var item in Items)
            item.HideDividerFeedback.Play();
    }
}
