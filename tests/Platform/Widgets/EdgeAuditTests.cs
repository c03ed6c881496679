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
        Shade,
        RoundedShade,
        ThinShade,
        ShadeAcrossTheWindow,
        OpaqueBox,
        FadeOfTheSurface,
        FadeOfAnother,
        FadeOverABlockThatEndsAtItsSide,
        ShadeThatEndsAtAnOpaqueBox,
    }

    /// <summary>
    /// A band on a rounded panel of a dark surface, 300 units a side unless it is a line or a bar. A shade is of a
    /// lighter colour, half seen through; a fade runs from its colour at the top, or the right, to nothing.
    /// </summary>
    [Theory]
    [InlineData(Band.Shade, "left right bottom top")]
    [InlineData(Band.RoundedShade, "")]
    [InlineData(Band.ThinShade, "")]
    [InlineData(Band.ShadeAcrossTheWindow, "")]
    [InlineData(Band.OpaqueBox, "")]
    [InlineData(Band.FadeOfTheSurface, "")]
    [InlineData(Band.FadeOfAnother, "left right top")]
    [InlineData(Band.FadeOverABlockThatEndsAtItsSide, "")]
    [InlineData(Band.ShadeThatEndsAtAnOpaqueBox, "left right top")]
    public void A_shade_on_a_panel_shows_a_straight_edge_where_it_steps_the_colour_at_a_side_inside_the_window(
        Band band, string sides)
    {
        var shade = Lighter.WithAlpha(0.5f);
        Component shown = band switch
        {
            Band.Shade => new Box(shade).Size(BandSide, BandSide),
            Band.RoundedShade => new Box(shade, 24).Size(BandSide, BandSide),
            Band.ThinShade => new Box(shade).Size(BandSide, 2),
            Band.ShadeAcrossTheWindow => new Box(shade).FillWindow().Height(BandSide),
            Band.OpaqueBox => new Box(Lighter).Size(BandSide, BandSide),
            Band.FadeOfTheSurface => new Box(Surface).FadeTo(Surface.WithAlpha(0)).Size(BandSide, BandSide),
            Band.FadeOfAnother => new Box(Lighter).FadeTo(Lighter.WithAlpha(0)).Size(BandSide, BandSide),
            Band.FadeOverABlockThatEndsAtItsSide => new Stack(
                    new Box(Lighter).Height(BandSide / 2).Bottom(),
                    new Box(Surface.WithAlpha(0)).FadeTo(Surface, Axis.Horizontal).Fill())
                .Size(BandSide, BandSide),
            _ => new Stack(
                    new Box(shade).Fill(bottom: BandSide / 2),
                    new Box(Color.Rgb(0x38336f)).Height(BandSide / 2).Bottom())
                .Size(BandSide, BandSide),
        };
        Show(new Box(Surface, 32).Size(PanelSide, PanelSide).Centre().With(shown.Centre()));

        Assert.Equal(sides, string.Join(' ', Faults().Select(Side)));
    }

    /// <summary>
    /// A lit item stands at the left end of a list and on its foot, or as far in from both as its light reaches; or in
    /// a frame that clips it as a list does.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "left bottom")]
    [InlineData(true, 24, "")]
    [InlineData(false, 0, "")]
    public void A_list_cuts_what_it_holds_square_where_the_light_of_an_item_reaches_past_it(
        bool isList, float inset, string sides)
    {
        var item = new Box(Lighter, 24) { GlowColor = Color.Rgb(0xffb02e).WithAlpha(0.6f) }.Size(ItemSide, ItemSide)
            .Floating().Left(inset).Bottom(inset);
        var content = new Stack(item).Size(BandSide, BandSide);
        Component holder = isList ? new ScrollView(Axis.Horizontal, content) : new Stack(content).Clip();
        Show(new Box(Surface, 32).Size(PanelSide, PanelSide).Centre().With(holder.Size(BandSide, BandSide).Centre()));

        Assert.Equal(sides, string.Join(' ', Faults().Select(Side)));
    }

    /// <summary>
    /// An amber block runs on past the left end of a list, under the list's fade, which is at its strongest there: the
    /// block is as bright as anything in the menus, so a fade that thins too soon lets it through at the list's end.
    /// </summary>
    [Fact]
    public void A_bright_item_that_runs_on_under_a_lists_fade_shows_no_edge_at_the_lists_end()
    {
        var block = new Box(Color.Rgb(0xffb02e)).Size(BandSide, ItemSide).Floating().Left().CentreY();
        var list = new ScrollView(Axis.Horizontal, new Stack(block).Size(BandSide * 1.5f, BandSide)).FadeEnds(Surface, 64);
        Show(new Box(Surface, 32).Size(PanelSide, PanelSide).Centre().With(list.Size(BandSide, BandSide).Centre()));
        Host.Run(1);
        list.HorizontalNormalizedPosition = 1;

        Assert.Empty(Faults());
    }

    private List<string> Faults()
    {
        Host.Run(0.1);
        using var picture = Host.Draw();
        return EdgeAudit.Faults(picture);
    }

    private static string Side(string fault) => fault[(fault.LastIndexOf(' ') + 1)..];
}
