using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace CloudSave.UI;

/// <summary>A line with a caption at its left and a value at its right.</summary>
public sealed class LabelValuePair : UIComponent
{
    private readonly Label label;

    public LabelValuePair(Term caption) => this.With(Kit.Row(Space.Small,
        label = Kit.Caption(caption),
        Value = Kit.Text(TypeStyles.Name).Aligned(TextAlign.Right).Grow()));

    public Label Value { get; }

    public void SetColors(Color labelColor, Color valueColor) => (label.Color, Value.Color) = (labelColor, valueColor);
}
