namespace ZundraTools.Core.Extensions;

/// <summary>A rectangle's sides, each set as its distance in from its anchor.</summary>
public static class LayoutRectX
{
    public static void SetLeft(this Widget rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRight(this Widget rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this Widget rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this Widget rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };
}
