using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

/// <summary>The words that adjust a widget of the <see cref="Kit"/> in the middle of a tree.</summary>
public static class KitStyling
{
    private const float SelectedFontSize = 30;

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Switches the widget's node on or off.</summary>
    public static T Shown<T>(this T widget, bool shown)
        where T : Component
    {
        widget.Node.SetActive(shown);
        return widget;
    }

    public static Label Aligned(this Label label, TextAlign alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Sized(this Label label, float fontSize)
    {
        label.FontSize = fontSize;
        return label;
    }

    /// <summary>Marks a <see cref="Kit.Segment"/> as the chosen one, or as one of the others.</summary>
    public static TextButton Selected(this TextButton segment, bool selected = true)
    {
        segment.Look = selected ? ButtonLook.Selected : ButtonLook.Unselected;
        segment.Label.Style = selected ? TypeStyles.Action with { Size = SelectedFontSize } : TypeStyles.Small;
        return segment;
    }
}
