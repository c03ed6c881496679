using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

public sealed class EdgeAuditTests : WidgetFixture
{
    private const float PanelSide = 500;
    private const float BandSide = 300;
    private const float ItemSide = 120;

    private static readonly Color Surface = Color.Rgb(0x1b1842);
    private static readonly Color Lighter = Color.Rgb(0x2a2660);

    public enum Band
    {
        Square,
        Rounded,
        Thin,
        AcrossTheWindow,
        FadeOfTheSurface,
        FadeOfAnother,
    }

    /// <summary>A band drawn on a rounded panel of a dark surface, 300 units a side unless it is a line or a bar.</summary>
    [Theory]
    [InlineData(Band.Square, "left right bottom top")]
    [InlineData(Band.Rounded, "")]
    [InlineData(Band.Thin, "")]
    [InlineData(Band.AcrossTheWindow, "")]
    [InlineData(Band.FadeOfTheSurface, "")]
    [InlineData(Band.FadeOfAnother, "left right top")]
    public void A_band_on_a_panel_shows_a_straight_edge_where_its_colour_steps_at_a_side_that_does_not_run_across_the_window(
        Band band, string sides)
    {
        Box shown = band switch
        {
            Band.Square => new Box(Lighter).Size(BandSide, BandSide),
            Band.Rounded => new Box(Lighter, 24).Size(BandSide, BandSide),
            Band.Thin => new Box(Lighter).Size(BandSide, 2),
            Band.AcrossTheWindow => new Box(Lighter).FillWindow().Height(BandSide),
            Band.FadeOfTheSurface => new Box(Surface).FadeTo(Surface.WithAlpha(0)).Size(BandSide, BandSide),
            _ => new Box(Lighter).FadeTo(Lighter.WithAlpha(0)).Size(BandSide, BandSide),
        };
        Show(new Box(Surface, 32).Size(PanelSide, PanelSide).Centre().With(shown.Centre()));

        Assert.Equal(sides, string.Join(' ', Faults().Select(Side)));
    }

    /// <summary>
    /// A lit item stands at the left end of a view and on its foot, or as far in from both as its light reaches.
    /// </summary>
    [Theory]
    [InlineData(0, "left bottom")]
    [InlineData(24, "")]
    public void A_view_cuts_what_it_holds_square_where_the_light_of_an_item_reaches_past_it(float inset, string sides)
    {
        var item = new Box(Lighter, 24) { GlowColor = Color.Rgb(0xffb02e).WithAlpha(0.6f) }.Size(ItemSide, ItemSide)
            .Floating().Left(inset).Bottom(inset);
        Show(new Box(Surface, 32).Size(PanelSide, PanelSide).Centre().With(
            new Stack(item).Size(BandSide, BandSide).Centre().Clip()));

        Assert.Equal(sides, string.Join(' ', Faults().Select(Side)));
    }

    private List<string> Faults()
    {
        Host.Run(0.1);
        using var picture = Host.Draw();
        return EdgeAudit.Faults(picture);
    }

    private static string Side(string fault) => fault[(fault.LastIndexOf(' ') + 1)..];
}
