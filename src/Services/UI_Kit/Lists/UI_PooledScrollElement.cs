using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Lists;

/// <summary>An item of a <see cref="UI_PooledScrollContent"/>. One copy shows many items in its life.</summary>
public abstract class UI_PooledScrollElement : UIComponent
{
    /// <summary>An item's length along the list. It is asked of a copy that is never shown or set up.</summary>
    public abstract float ElementSize(int index);

    public abstract void SetupElement(int index);
}
