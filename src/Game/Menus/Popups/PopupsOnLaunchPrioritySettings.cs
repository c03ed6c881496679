namespace Game.Menus.Popups;

/// <summary>The popups that wait for the home page to open, and the order in which they then appear.</summary>
public sealed class PopupsOnLaunchPrioritySettings(params PopupPriorityEntry[] popupPriorityOrder)
{
    private readonly Dictionary<ITemplate<PopupUI>, int> priorities =
        popupPriorityOrder.ToDictionary(entry => entry.Template, entry => entry.PriorityIndex);

    /// <returns>Null for a popup that does not wait.</returns>
    public int? PriorityOf(ITemplate<PopupUI> template) =>
        priorities.TryGetValue(template, out var priority) ? priority : null;
}

/// <summary>A launch popup. Lower indices open first.</summary>
public readonly record struct PopupPriorityEntry(int PriorityIndex, ITemplate<PopupUI> Template);
