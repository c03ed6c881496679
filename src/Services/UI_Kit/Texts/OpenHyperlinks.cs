using Skarvo.Platform.Devices;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Texts;

/// <summary>Opens the web or mail address of a link that is clicked in a label. It joins the label's node.</summary>
public sealed class OpenHyperlinks : Component, IClickHandler
{
    private readonly Label linkText;

    public OpenHyperlinks(Label linkText)
    {
        this.linkText = linkText;
        linkText.Node.Add(this);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (linkText.LinkAt(pointer.Position) is { } address)
            Application.OpenLink(address);
    }
}
