namespace Nolu.UI_Kit.Lists;

/// <summary>The place of one item in a pooled list, and the copy that shows it while it is in view.</summary>
internal sealed class PooledScrollElement(int index, UI_ScrollElementPool pool)
{
    public int Index => index;

    public UI_ScrollElementPool Pool => pool;

    public float Size { get; } = pool.Prototype.ElementSize(index);

    /// <summary>The item's middle along the list, in the content's space.</summary>
    public float Offset { get; set; }

    public UI_PooledScrollElement? Instance { get; set; }
}
