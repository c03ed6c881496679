/*
 * Checks the setters that put values on labels, together with the counter, link, bar and frame
 * rate parts that go with them. The tests set a value, let the host run where something is
 * animated, and compare the label's shown text or the events raised.
 */
using Nolu.UI_Kit.Bars;
using Nolu.UI_Kit.Texts;
using Nolu.Utilities;
using Performance;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;

namespace Nolu.Tests.UI_Kit;

public sealed class TextSetterTests : KitFixture
{
    [Theory]
    [InlineData("{0}", "abc", "abc")]
    [InlineData("x[value]", 3, "x3")]
    [InlineData("{0:N0}", 1240, "1,240")]
    public void A_value_goes_through_the_format_and_can_show_its_label(string format, object value, string expected)
    {
        // The text starts hidden, so the active node proves that ShowOnSet has worked.
        var text = new SetTextStyled(NewLabel(), format) { ShowOnSet = true }.Hidden();
        text.SetText(value);
        Assert.Equal((expected, true), (text.Label.Shown, text.Node.ActiveSelf));
    }

    [Fact]
    public void A_localised_text_follows_the_language_keeps_its_value_and_ignores_an_unknown_term()
    {
        var term = new Term("FreeGems");
        var text = Show(new SetTextLocalized(NewLabel(), term) { StringFormat = "unused" });
        text.SetText(12);
        // The unknown term leaves the earlier one in place. The expected text is formatted after
        // the switch to German, with the value 12 that was set before it.
        text.SetTerm(new Term("no such term"));
        Localizer.SetLanguage(Language.German);
        Assert.Equal(term.Format(12), text.Label.Shown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_colour_animation_ends_once_on_its_last_colour(float seconds)
    {
        var (color, ends) = (Color.Clear, 0);
        var text = Show(new TextColorAnimation(Gradient.Of(Color.White, Color.Black)) { FadeTime = seconds });
        // Both handlers are in place before SetText starts the animation, so the end is counted
        // even with a fade time of zero.
        text.OnColorChange += next => color = next;
        text.WhenDone += () => ends++;
        text.SetText("+2");
        Host.Run(1);
        Assert.Equal((Color.Black, 1), (color, ends));
    }

    [Fact]
    public void A_counter_reports_real_changes_with_their_direction()
    {
        var counter = new Counter();
        List<string> events = [];
        counter.OnValueUp += value => events.Add($"up {value}");
        counter.OnValueDown += value => events.Add($"down {value}");
        // Events carry the new value: 0 rises to 5, adding 0 raises nothing, subtracting -2 gives
        // 7 and adding -4 gives 3.
        counter.SetValue(5);
        counter.Add(0);
        counter.Subtract(-2);
        counter.Add(-4);
        Assert.Equal(["up 5", "up 7", "down 3"], events);
    }

    [Theory]
    [InlineData("<link=\"https://example.org/terms\">our terms</link>", 1)]
    [InlineData("<link=\"file:///etc/passwd\">our terms</link>", 0)]
    [InlineData("plain words", 0)]
    public void Only_web_and_mail_links_are_opened(string text, int opened)
    {
        Host.Click(Show(new OpenHyperlinks(NewLabel(text))));
        Assert.Equal(opened, Host.OpenedLinks.Count);
    }

    [Fact]
    public void A_bar_glides_to_a_new_goal_and_stays_put_when_it_is_hidden_on_the_way()
    {
        var (fill, text) = (new Box(Color.White), new SetTextStyled(NewLabel()));
        var bar = Show(new Fillbar(fill, text) { Animate = true, AnimSpeed = 1 });
        bar.SetFillAndText(3, 10, animate: false);
        Assert.Equal((0.3f, "3 / 10"), (fill.FillAmount, text.Label.Shown));

        bar.SetFillAndText(9, 10, animate: true);
        // At a speed of 1 per second twelve ticks move the fill by 0.2, from 0.3 to 0.5. Hiding
        // stops it there, and an animated fill is refused while the bar is hidden.
        Host.Tick(12);
        bar.Hide();
        Assert.Equal(0.5f, fill.FillAmount, 0.02f);
        Assert.False(bar.IsAnimating);
        Assert.False(bar.SetFill(0.9f, animate: true));

        bar.Show();
        // 25 on a range from 5 to 15 works out at 2, and the fill is held at 1.
        bar.SetFill(25, 5, 15, animate: true);
        Host.Run(1);
        Assert.Equal((1, false), (fill.FillAmount, bar.IsAnimating));
    }

    [Fact]
    public void The_frame_rate_is_written_every_third_frame()
    {
        var (text, writes) = (Show(new SetTextEvent()), 0);
        text.OnTextChange += _ => writes++;
        Show(new UI_FPSCounter(text));
        Host.Tick(30);
        Assert.Equal(10, writes);
    }
}
