/*
 * Checks two ways of filling a container from templates: a scroll list that makes widgets for what
 * is in view, and a panel that takes in children it already has. Item has a fixed height of 100
 * and remembers its index, so the expected positions can be worked out from the numbers.
 */
using Nolu.UI_Kit.Lists;
using Skarvo.Platform.Widgets;

namespace Nolu.Tests.UI_Kit;

public sealed class ListTests : KitFixture
{
    private readonly Template<Item> template = new("Item", () => new Item());

    [Theory]
    [InlineData(false, 0, 1220)]
    [InlineData(true, 999, 1200)]
    public void A_pooled_list_has_widgets_only_for_the_items_in_view(bool reversed, int topIndex, float topCentre)
    {
        var view = Show(new ScrollView(Axis.Vertical, new Stack()));
        var list = new UI_PooledScrollContent(view) { StartPadding = 10, EndPadding = 30, ReverseOrder = reversed };
        list.Initialize(Enumerable.Repeat(template, 1000));
        // Adding nothing keeps the thousand items: 1000 times 100 plus the paddings of 10 and 30
        // is 100,040.
        list.Initialize([]);
        Assert.Equal(100_040, view.Content.Height);
        // On a canvas 1280 high the top centre is 1280 - 10 - 50; reversed, the end padding is on
        // top, giving 1280 - 30 - 50.
        var top = view.Node.GetAllInChildren<Item>().MaxBy(item => item.Widget.Centre.Y);
        Assert.Equal((topIndex, topCentre), (top?.Index, top?.Widget.Centre.Y));

        // Half of the 98,760 scrollable units puts the top edge at 49,380. With the padding that
        // falls in item 493, and the bottom edge, 1280 lower, in item 506, which makes 14; the
        // reversed order gives the same range.
        view.VerticalNormalizedPosition = 0.5f;
        Host.Tick();
        Assert.Equal(Enumerable.Range(493, 14), view.Node.GetAllInChildren<Item>().Select(item => item.Index).Order());
        Assert.Equal(14, view.Content.Node.Children.Count);
    }

    [Fact]
    public void A_panel_adopts_each_item_once_and_clears_those_that_are_left()
    {
        var panel = Show(new Panel().With(new Item(), new Item()));
        // Two existing children and one instance make three, although the search runs both before
        // and after the addition.
        Assert.Equal(3, panel.Fill(template));
        panel.Node.Children[0].DestroyImmediately();
        panel.Clear();
        Host.Tick();
        Assert.Empty(panel.Node.Children);
    }

    private sealed class Item : UI_PooledScrollElement
    {
        public int Index { get; private set; }

        public override float ElementSize(int index) => 100;

        public override void SetupElement(int index) => Index = index;
    }

    private sealed class Panel : UI_BaseDynamicContentPanel<Item>
    {
        protected override Component Content => this;

        public int Fill(Template<Item> template)
        {
            FindExistingItems();
            AddInstancesOf(template, [item => item.SetupElement(1)]);
            FindExistingItems();
            return Items.Count;
        }

        public void Clear() => ClearItems();
    }
}
