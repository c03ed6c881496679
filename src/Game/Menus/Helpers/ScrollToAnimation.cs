namespace Game.Menus.Helpers;

/// <summary>An item of a sideways list that can be scrolled to.</summary>
public interface IScrollToAnimationItem
{
    Widget Widget { get; }
}

/// <summary>
/// Brings an item to the middle of a sideways list at an even pace, so that other motions can keep step.
/// </summary>
public sealed class ScrollToAnimation(ScrollView scrollView)
{
    private Routine? scroll;

    public IReadOnlyList<IScrollToAnimationItem> Items { get; private set; } = [];

    /// <summary>How far the running scroll has come, from 0 to 1.</summary>
    public float LerpValue { get; private set; }

    public bool IsAnimating => scroll is { IsRunning: true };

    public Widget Content => scrollView.Content;

    public Widget ViewPort => scrollView.Viewport;

    public void Initialize(IReadOnlyList<IScrollToAnimationItem> items, IScrollToAnimationItem initialFocusItem)
    {
        Items = items;
        Content.SetOffset(Axis.Horizontal, OffsetCentring(initialFocusItem));
    }

    public void ScrollToItem(IScrollToAnimationItem item, float duration)
    {
        scroll?.Stop();
        scrollView.StopMovement();
        scroll = scrollView.StartRoutine(AnimateScroll(OffsetCentring(item), MathF.Max(duration, Time.Step)));
    }

    public void Stop()
    {
        if (!IsAnimating)
            return;

        scroll?.Stop();
        LerpValue = 0;
    }

    private float OffsetCentring(IScrollToAnimationItem item)
    {
        var offset = Content.AnchoredPosition.X + ViewPort.Rect.Center.X - item.Widget.RectIn(ViewPort).Center.X;
        return Math.Clamp(offset, scrollView.Range.Min.X, scrollView.Range.Max.X);
    }

    private IEnumerator<Wait> AnimateScroll(float target, float duration)
    {
        var start = Content.AnchoredPosition.X;
        for (LerpValue = 0; LerpValue < 1;)
        {
            yield return Wait.Frame;
            LerpValue = MathF.Min(1, LerpValue + Time.Delta / duration);
            Content.SetOffset(Axis.Horizontal, MathX.Lerp(start, target, LerpValue));
        }
    }
}
