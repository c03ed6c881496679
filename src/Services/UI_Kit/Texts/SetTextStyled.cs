using Skarvo.Platform.Typography;

namespace Nolu.UI_Kit.Texts;

/// <summary>Writes into a label. It joins the label's node, and so stands for it in a layout.</summary>
public class SetTextStyled : SetTextCore
{
    public SetTextStyled(Label label, string format = "{0}")
    {
        (Label, StringFormat) = (label, format);
        label.Node.Add(this);
    }

    public Label Label { get; }

    public override void SetTextNoFormat(string text)
    {
        base.SetTextNoFormat(text);
        Label.Text = text;
    }

    public override void SetColor(Color color) => Label.Color = color;
}
