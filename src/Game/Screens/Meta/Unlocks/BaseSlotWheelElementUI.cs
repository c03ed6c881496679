using Game.Menus;

namespace Game.Screens.Meta.Unlocks;

/// <summary>One slot of a slot wheel, moved along the wheel by its rectangle.</summary>
public abstract class BaseSlotWheelElementUI : GameBehaviorUI
{
    public Widget Rect => Widget;

    protected override void HandleInitialize()
    {
    }
}
