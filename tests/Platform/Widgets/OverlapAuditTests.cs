using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

public sealed class OverlapAuditTests : WidgetFixture
{
    private const float BarHeight = 120;
    private const float PictureSide = 60;

    private const string Disc = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><circle cx="10" cy="10" r="10" fill="#fff"/></svg>
        """;

    /// <summary>A picture lies half under a bar fixed at the foot of the screen, in a list that scrolls under it or not.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_picture_half_under_a_bar_crosses_its_edge_unless_its_list_scrolls_under_the_bar(bool inList, bool crosses)
    {
        var picture = new Image(Sprite.FromSvg(Disc)).Size(PictureSide).Floating().CentreX()
            .Bottom(BarHeight - (PictureSide / 2));
        Show<Component>(inList
            ? new ScrollView(Axis.Vertical, new Stack(picture).Height(Screen.Height)).Fill()
            : new Stack(picture).Fill());
        Show(new Box(Color.Black).Height(BarHeight).Bottom());
        Host.Run(0.1);

        Assert.Equal(crosses, OverlapAudit.Faults().Count > 0);
    }
}
