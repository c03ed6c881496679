namespace Game.Menus.Displays;

/// <summary>One step of a carousel of levels or rounds. It is initialised with its slot's index.</summary>
public abstract class BaseSteppedSelectionEntryUI : GameBehaviorUI<int>
{
    public int SlotID => Data;

    public abstract bool IsUnlocked { get; }

    public abstract Button Button { get; }
}
