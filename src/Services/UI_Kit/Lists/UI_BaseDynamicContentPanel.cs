using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Lists;

/// <summary>A panel that fills itself with copies of an item template. A subclass decides what they show.</summary>
public abstract class UI_BaseDynamicContentPanel<TSomeItem> : UIComponent
    where TSomeItem : Component
{
    /// <summary>The widget under which new items go.</summary>
    protected abstract Component Content { get; }

    protected List<TSomeItem> Items { get; } = [];

    public virtual void Open() => Node.SetActive(true);

    /// <summary>Opens the panel; a subclass may also bring the section into view.</summary>
    public virtual void Open(string sectionName) => Open();

    public virtual void Close() => Node.SetActive(false);

    protected virtual void ClearItems()
    {
        foreach (var item in Items.Where(item => item.Exists()))
            item.Node.Destroy();

        Items.Clear();
    }

    /// <summary>Adopts the active items that the panel already holds.</summary>
    protected virtual void FindExistingItems() => Items.AddRange([.. Node.GetAllInChildren<TSomeItem>().Except(Items)]);

    /// <summary>Adds one item for each action, which sets it up.</summary>
    protected virtual void AddInstancesOf(ITemplate<TSomeItem> template, IEnumerable<Action<TSomeItem>> actions)
    {
        foreach (var setUp in actions)
        {
            var item = template.Build();
            Content.With(item);
            Items.Add(item);
            setUp(item);
        }
    }
}
