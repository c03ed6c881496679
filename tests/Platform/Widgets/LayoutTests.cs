/*
 * Checks where widgets land on a screen of 720 by 1280 units, as left, bottom, width and height
 * counted from the bottom left. It goes from single widgets and anchors to rows, columns and
 * grids, then to window size, resize reports and a change of parent. Most tests change a widget
 * after the first check and expect the next reading to follow without a frame being run.
 */
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

public sealed class LayoutTests : WidgetFixture
{
    [Fact]
    public void A_widget_fills_its_parent_until_it_is_sized_or_placed()
    {
        AssertAt(Show(Block()), 0, 0, 720, 1280);
        AssertAt(Show(Block(100, 50)), 310, 615, 100, 50);
        AssertAt(Show(Block().Top(24).Height(80)), 0, 1176, 720, 80);
        AssertAt(Show(Block(100, 50).Pivot(0, 0).BottomRight(10, 20)), 610, 20, 100, 50);
        AssertAt(Show(Block().Fill(left: 10, top: 20, right: 30, bottom: 40)), 10, 40, 680, 1220);
        // The block's middle sits on the screen's top right corner, less 5: 720 - 5 - 20 = 695,
        // and half of it is above the screen.
        AssertAt(Show(Block(40, 40).At(1, 1).Offset(-5, 0)), 695, 1260, 40, 40);
        AssertAt(Show(new Prose(200).TopLeft(24, 24)), 24, 1236, 200, 20);
        // 1000 units of text in the 700 left beside the margin take two lines of 20.
        AssertAt(Show(new Prose(1000).BottomLeft(20)), 20, 0, 700, 40);
    }

    [Fact]
    public void Anchors_offsets_and_the_node_position_agree()
    {
        var widget = Show(Block()).Widget;
        // The anchors span x from 360 to 720 and the full height; the offsets then leave 370 to
        // 690 and 20 to 1240.
        widget.SetAnchors(new Vector2(0.5f, 0), Vector2.One);
        widget.Pivot = Vector2.Zero;
        (widget.OffsetMin, widget.OffsetMax) = (new Vector2(10, 20), new Vector2(-30, -40));
        AssertAt(widget, 370, 20, 320, 1220);

        widget.Width = 100;
        // The left anchor is at 360, so a node at x 400 is anchored at 40.
        widget.Node.Position = new Vector2(400, 50);
        Assert.Equal(new Vector2(40, 50), widget.AnchoredPosition);

        // The inset raises the bottom anchor by 100 while the top stays, so the widget moves up
        // and loses 100 of its height.
        Canvas.BottomInset = 100;
        AssertAt(widget, 400, 150, 100, 1120);
    }

    [Fact]
    public void A_row_shares_its_room_and_the_widest_child_gives_way()
    {
        var (icon, title, count) = (Block(40, 40), new Prose(100), new Prose(50));
        var row = Show(new Row(10, icon, title, new Spacer(), count).Padding(10).Width(400).BottomLeft());
        AssertAt(icon, 10, 10, 40, 40);
        AssertAt(title, 60, 20, 100, 20);
        AssertAt(count, 340, 20, 50, 20);

        // Of 380 inside the padding, the icon, the count and three gaps take 120. The title gets
        // 260, so 700 units of text wrap into three lines and the row grows to 80.
        title.Length = 700;
        AssertAt(title, 60, 10, 260, 60);
        AssertAt(count, 340, 30, 50, 20);
        Assert.Equal(80, row.Widget.Height);
    }

    [Fact]
    public void A_column_follows_its_children_even_while_inactive_and_detached()
    {
        var (text, footer) = (new Prose(500), Block().Height(30));
        var panel = Block().Width(220).Padding(10).CentreY().With(new Column(5, text, footer)).Hidden();
        // Three lines of text (60), the gap (5), the footer (30) and the padding (20) make 115. An
        // inactive footer takes its gap away with it, leaving 80.
        Assert.Equal(new Vector2(220, 115), panel.Widget.Size);

        footer.Node.SetActive(false);
        Assert.Equal(80, panel.Widget.Height);

        text.Length = 100;
        Assert.Equal(40, panel.Widget.Height);
    }

    [Fact]
    public void A_child_of_a_column_can_align_itself_grow_or_float_and_keeps_its_offset()
    {
        var (left, grower, badge) = (new Prose(100).Left(), Block().Grow(), Block(10, 10).Floating().TopRight());
        var column = Show(new Column(0, left, new Spacer(30), grower, badge).Size(200, 300).BottomLeft());
        AssertAt(left, 0, 280, 100, 20);
        // The grower takes what the text (20) and the spacer (30) leave of 300; the floating badge
        // uses no room.
        AssertAt(grower, 0, 0, 200, 250);
        AssertAt(badge, 190, 290, 10, 10);

        left.Widget.AnchoredPosition = new Vector2(7, 0);
        column.Height(400);
        AssertAt(left, 7, 380, 100, 20);
    }

    [Fact]
    public void A_grid_fills_lines_from_the_top_left()
    {
        var cells = Enumerable.Range(0, 4).Select(i => Block().Height(i == 1 ? 80 : 50)).ToList();
        var grid = Show(new Grid(3, 10).With(cells).Width(320).BottomLeft());
        // Columns are (320 - 20) / 3 = 100 wide, and lines of 80 and 50 with a gap make 140.
        AssertAt(grid, 0, 0, 320, 140);
        AssertAt(cells[1], 110, 60, 100, 80);
        AssertAt(cells[3], 0, 0, 100, 50);

        cells[0].Node.DestroyImmediately();
        // The last cell moves up into the only line left, 80 high, and is centred in it: (80 - 50)
        // / 2 = 15.
        AssertAt(cells[3], 220, 15, 100, 50);
    }

    [Fact]
    public void A_dimmer_covers_a_wide_window_whatever_its_parent_does()
    {
        var dimmer = Block().FillWindow();
        var popup = Show(new Stack(dimmer).Size(100).TopLeft());
        Host.Resize(1280, 640);
        popup.Node.LocalScale = new Vector2(0.5f);

        // The screen stays 1280 units high, so the window is 2560 wide and reaches 920 past each
        // side of the 720. The popup's scale must not shrink the dimmer.
        AssertAt(dimmer, -920, 0, 2560, 1280);
        Assert.Equal(new Vector2(460, 0), Screen.ToWindow(Vector2.Zero));
        Assert.Equal(Screen.Centre, Screen.FromWindow(new Vector2(640, 320)));
    }

    [Fact]
    public void A_change_of_size_is_reported_once_at_the_end_of_the_frame()
    {
        var text = Show(new Prose(100).Centre());
        // Settles the first size before the count starts.
        Host.Tick();
        var reports = 0;
        text.Widget.Resized += () => reports++;

        text.Length = 200;
        text.Length = 300;
        Host.Tick(3);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_widget_moved_under_another_parent_stays_where_it_was()
    {
        var item = new Prose(100);
        Show(new Row(0, Block(50, 20), item).BottomLeft());
        item.Widget.MoveUnder(Show(new Column(0).Size(300).TopRight()));
        // Still at its place in the row, well outside the column that now holds it.
        AssertAt(item, 50, 0, 100, 20);
    }
}
