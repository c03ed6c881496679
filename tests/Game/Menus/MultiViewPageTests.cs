/*
 * Tests the base class for pages made of several side-by-side views, using a page of four plain
 * views that record what they are told. The base class calls ShowContent and UpdateSelectedState
 * on the views, and States joins the result into one string, in view order. A single comparison
 * thus covers both the selected view and which neighbours keep their content.
 */
using Game.Menus.Pages;
using Skarvo.Platform.Widgets;

namespace Game.Tests.Menus;

public sealed class MultiViewPageTests
{
    [Fact]
    public void Views_are_turned_by_their_indicators_and_only_those_near_the_viewport_keep_their_content()
    {
        using var stage = new MenuStage(() => [new Pages()]);
        var page = Assert.IsType<Pages>(UI.Instance.CurrentPage);
        // The page opens at index 1, so its neighbours 0 and 2 are shown and 3, two away, is
        // hidden.
        Assert.Equal("shown selected shown hidden", page.States);

        stage.Host.Click(page.Views[3].Indicator);
        stage.Host.Run(2);
        Assert.Equal("hidden hidden shown selected", page.States);

        UI.Instance.HideCurrentPage();
        Assert.Null(page.CurrentView);
        UI.Instance.ShowLastPage();
        // A view that is animating holds the page: the move to view 0 is refused and view 3,
        // restored when the page came back, stays current.
        page.Views[3].Animating = true;
        page.MoveToView(0);
        stage.Host.Run(2);
        Assert.Same(page.Views[3], page.CurrentView);
    }

    private sealed class Pages : BaseMultiViewPage<View>
    {
        public Pages() => this.With(ScrollSnap, IndicatorContainer.Bottom());

        public override PageID ID => PageID.Home;

        public string States => string.Join(" ", Views.Select(view => view.State));

        public override void HookListeners()
        {
        }

        public override void UnhookListeners()
        {
        }

        protected override void GenerateViews()
        {
            for (var i = 0; i < 4; i++)
                AddView(new View());
        }

        protected override bool ShouldOpenByCategory() => true;

        /// <summary>
        /// Opening by category picks index 1 and not 0, so the test can tell this path from a plain
        /// start at the first view.
        /// </summary>
        protected override void OpenByCategory() => OpenView(1);
    }

    private sealed class View : BasePageView
    {
        private bool isShown;
        private bool isSelected;

        public bool Animating { get; set; }

        /// <summary>
        /// Hidden wins over selected, so a selected view whose content was taken away would show up
        /// as hidden.
        /// </summary>
        public string State => !isShown ? "hidden" : isSelected ? "selected" : "shown";

        public override bool IsAnimating => Animating;

        public override bool IsUnlocked => true;

        public override void ShowContent(bool show) => isShown = show;

        public override void UpdateSelectedState(bool isSelected) => this.isSelected = isSelected;

        public override void UpdateContent()
        {
        }

        protected override void HandleInitialize()
        {
        }
    }
}
