/*
 * Checks how labels and text fields measure, wrap, shrink, draw and edit text. WidthOf measures a
 * label that is in no scene, so tests can compare one text with another instead of with fixed
 * widths; Show puts a widget on a canvas in the scene, where the host can click, type and draw. At
 * the style's size of 40 a line is 48 high, the unit of the height checks.
 */
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Typography;

public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Style = new(FontFace.Medium, 40);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The tagged text must be as wide as the plain one plus the extra. Four characters at 30 make
    /// 120, two zeros at half size are as wide as one, and of two lines the wider counts.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff000080>Flip</color>", "Flip", 0)]
    [InlineData("<link=\"https://example.org\">Flip</link>", "Flip", 0)]
    [InlineData("Flip<space=7>", "Flip", 7)]
    [InlineData("<mspace=30px>1:11</mspace>", "", 120)]
    [InlineData("<size=50%>00</size>", "0", 0)]
    [InlineData("Long line<br>short", "Long line", 0)]
    public void Tags_take_only_the_room_that_they_ask_for(string rich, string plain, float extra) =>
        Assert.Equal(WidthOf(plain) + extra, WidthOf(rich), tolerance: 1);

    [Theory]
    [InlineData("a <unknown> b")]
    [InlineData("1 < 2 <size=big>")]
    public void What_is_no_tag_is_shown_as_it_stands(string text) =>
        Assert.Equal(WidthOf(text, Style with { RichText = false }), WidthOf(text));

    [Fact]
    public void Escaped_text_capitals_and_kerning_are_measured_as_they_are_drawn()
    {
        Assert.Equal(WidthOf("<b>x", Style with { RichText = false }), WidthOf(RichText.Escape("<b>x")));
        // The capital form of ß is the two letters SS.
        Assert.Equal(WidthOf("GRÜSSE"), WidthOf("Grüße", Style with { UpperCase = true }));
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);
    }

    [Fact]
    public void Wrapping_breaks_between_words_and_a_word_too_long_overflows_unless_it_may_shrink_or_break()
    {
        // There is room for two words and one unit to spare, so the third goes to a second line.
        var label = new Label(Style with { Wraps = true }, "one two three").Width(WidthOf("one two") + 1).Top();
        Assert.Equal((2 * 48, false), (label.Widget.Height, label.Overflows));

        label.Text = "Donaudampfschiff";
        Assert.True(label.Overflows);

        label.Style = label.Style with { BreaksWords = true };
        Assert.Equal((3 * 48, false), (label.Widget.Height, label.Overflows));

        // Shrinking goes before breaking, so the word returns to one line.
        label.Style = label.Style with { MinSize = 10 };
        Assert.Equal((48, false), (label.Widget.Height, label.Overflows));
    }

    [Fact]
    public void A_field_that_wraps_is_edited_on_one_line()
    {
        var field = Show(new TextField(Style with { Wraps = true }) { Text = "Donaudampfschiff" }.Width(160).Top());
        Assert.Equal(3 * 48, field.Widget.Height);

        host.Click(field);
        host.Run(0.1);
        Assert.Equal(48, field.Widget.Height);

        host.Press(Key.Enter);
        Assert.Equal(3 * 48, field.Widget.Height);
    }

    /// <summary>
    /// The fitted size follows the room: 40 * 0.75 = 30. At 0.4 it would be 16, under the least
    /// size, so it stops at 20 and the text overflows.
    /// </summary>
    [Theory]
    [InlineData(1f, 40, false)]
    [InlineData(0.75f, 30, false)]
    [InlineData(0.4f, 20, true)]
    public void A_text_shrinks_to_fit_but_not_below_its_least_size(float room, float size, bool overflows)
    {
        var label = new Label(Style with { MinSize = 20 }, "Keep going").Size(WidthOf("Keep going") * room, 48);

        Assert.Equal(size, label.FittedSize, tolerance: 1);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void The_letters_are_drawn_in_their_colours_where_links_are_found()
    {
        var label = Show(new Label(Style with { Size = 200 }, "I<link=a><color=#ff0000>I</color></link>").Centre());
        // The two letters lie side by side about the centre, so a point 28 to either side hits one
        // of them.
        var (left, right) = (Screen.Centre - new Vector2(28, 0), Screen.Centre + new Vector2(28, 0));
        using var picture = host.Draw();

        Assert.Equal((Color.White, null), (picture[(int)left.X, (int)left.Y], label.LinkAt(left)));
        Assert.Equal((new Color(1, 0, 0), "a"), (picture[(int)right.X, (int)right.Y], label.LinkAt(right)));
    }

    [Fact]
    public void A_counter_is_set_and_laid_out_without_allocating_and_follows_the_language()
    {
        var label = Show(new Label(Style).Size(300, 50));
        // The first round pays for what is made on first use, so that the second is measured
        // alone. Reading Overflows in the loop has each number laid out.
        Count();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("+1,099 m", label.Shown);
        // No number is set after this, so the label itself must format the last one, 1099, anew.
        Localizer.SetLanguage(Language.German);
        Assert.Equal("+1.099 m", label.Shown);

        void Count()
        {
            for (var i = 1000; i < 1100; i++)
            {
                label.SetNumber(i, "N0", "+", " m");
                _ = label.Overflows;
            }
        }
    }

    [Fact]
    public void A_field_takes_all_keys_while_it_is_edited_and_gives_them_back()
    {
        var (changes, backs) = (new List<string>(), 0);
        var field = Show(new TextField(Style) { Text = "Jo", CharacterLimit = 5 }
            .Size(400, 60).OnBackKey(() => backs++));
        field.ValueChanged += changes.Add;

        host.Click(field);
        host.Type("h\u4e2dnny");
        host.Press(Key.Left);
        host.Press(Key.Backspace);
        host.Press(Key.Escape);
        host.Type("x");
        Assert.Equal(["Joh", "John", "Johnn", "John"], changes);
        Assert.Equal((0, false), (backs, Input.WantsText));

        host.Press(Key.Escape);
        Assert.Equal(1, backs);
    }

    private static float WidthOf(string text, TextStyle? style = null) =>
        new Label(style ?? Style, text).Widget.PreferredSize.X;

    private static T Show<T>(T widget)
        where T : Component
    {
        SceneManager.Root.AddChild(new UICanvas(0, widget));
        return widget;
    }
}
