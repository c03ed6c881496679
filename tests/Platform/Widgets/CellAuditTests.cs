using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

public sealed class CellAuditTests : WidgetFixture
{
    private const float PictureSide = 60;
    private static readonly TextStyle Style = new(FontFace.Medium, 30);

    private const string Disc = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><circle cx="10" cy="10" r="10" fill="#fff"/></svg>
        """;

    /// <summary>
    /// Cards in a grid of three columns, whose short last line, if any, sits where the grid puts it; a grid marked as
    /// standing apart is a sheet, read line by line.
    /// </summary>
    [Theory]
    [InlineData(4, Align.Start, false, true)]
    [InlineData(5, Align.End, false, true)]
    [InlineData(4, Align.Centre, false, false)]
    [InlineData(6, Align.Start, false, false)]
    [InlineData(2, Align.Start, false, false)]
    [InlineData(4, Align.Start, true, false)]
    public void A_short_last_line_of_a_grid_stands_apart_unless_it_keeps_the_middle_of_the_full_lines(
        int cards, Align lastLine, bool marked, bool standsApart)
    {
        var grid = Show(new Grid(3, 10) { LastLine = lastLine }
            .With(Enumerable.Range(0, cards).Select(_ => Block().Height(80))).Width(320).CentreX().Top());
        grid.Widget.StandsApart = marked;
        Host.Run(0.1);

        Assert.Equal(standsApart, CellAudit.Faults().Exists(fault => fault.Contains("last line")));
    }

    /// <summary>
    /// A list of rewards, each a picture beside its text, or beside nothing where the text is empty, the last picture
    /// perhaps marked as standing apart; and a card whose picture is captioned by a text in the cell below it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "+50", "" }, false, true)]
    [InlineData(new[] { "+50", "Random effect" }, false, false)]
    [InlineData(new[] { "", "" }, false, false)]
    [InlineData(new[] { "+50", "" }, true, false)]
    public void A_picture_among_captioned_cells_alike_that_has_no_text_of_its_own_stands_apart(
        string[] texts, bool marked, bool standsApart)
    {
        var pictures = texts.Select(_ => Picture()).ToList();
        pictures[^1].Widget.StandsApart = marked;
        Show(new Column(10).With(texts.Zip(pictures, (text, picture) => new Row(10, picture, Caption(text))))
            .CentreX().Top());
        Show(new Column(10, Picture(), Caption("x1")).CentreX().Bottom());
        Host.Run(0.1);

        Assert.Equal(standsApart, CellAudit.Faults().Exists(fault => fault.Contains("carry no text")));
    }

    private static Label Caption(string text) => new Label(Style, text).Width(200);

    private static Image Picture() => new Image(Sprite.FromSvg(Disc)).Size(PictureSide);
}
