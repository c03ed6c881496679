/*
 * Sets a list's label under a fixed bar that carries its own label, and checks that the text audit
 * reports an overlap only where the list's text shows.
 */
using Skarvo.Platform.Tests.Widgets;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Typography;

public sealed class TextAuditTests : WidgetFixture
{
    private const float BarHeight = 120;
    private const float TextHeight = 60;
    private static readonly TextStyle Style = new(FontFace.Medium, 40);

    /// <summary>A list's text lies half under a fixed bar, and the bar's own text sits at the bar's top edge.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(TextHeight / 2, true)]
    public void A_list_text_half_under_a_bar_is_overlapped_only_on_the_half_that_shows(float poke, bool overlaps)
    {
        // Spans 90 to 150 units from the bottom: the bar, 120 high, hides the lower 30.
        Show(new ScrollView(Axis.Vertical, new Stack(
                new Label(Style, "Card").Size(200, TextHeight).Floating().CentreX().Bottom(BarHeight - (TextHeight / 2)))
            .Height(Screen.Height)).Fill());
        // A poke of 0 puts this label at 60 to 120, over the hidden half; 30 lifts it to 90 to
        // 150.
        Show(new Box(Color.Black).Height(BarHeight).Bottom()
            .With(new Label(Style, "9").Size(200, TextHeight).Floating().CentreX().Top(-poke)));
        Host.Run(0.1);

        Assert.Equal(overlaps, TextAudit.Faults(0).Exists(fault => fault.Contains("overlaps")));
    }
}
