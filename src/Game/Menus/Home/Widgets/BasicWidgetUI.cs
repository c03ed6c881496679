using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Menus.Home.Widgets;

/// <summary>A tile that always looks the same.</summary>
public sealed class BasicWidgetUI(Sprite icon, Wording text) : HomeWidgetUIBase(icon, text)
{
    public override void RefreshWidget()
    {
    }

    protected override void OnRunStarted()
    {
    }
}
