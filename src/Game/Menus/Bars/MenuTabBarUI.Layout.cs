using Game.Menus.Pages;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;

namespace Game.Menus.Bars;

public sealed partial class MenuTabBarUI
{
    private static readonly PageID[] HideOnPages = [PageID.Invalid, PageID.InGame, PageID.EndlessProgression];

    // The pages whose lists run on under the bar.
    private static readonly PageID[] PagesWithGradient = [PageID.Store, PageID.Collection, PageID.Seasons];

    private readonly MenuTab[] buttons;
    private readonly Box bottomGradient;
    private readonly FeedbackPlayer openAnimation;
    private readonly FeedbackPlayer closeAnimation;

    /// <param name="pages">The pages that exist. Only those get a tab.</param>
    public MenuTabBarUI(IEnumerable<PageID> pages)
    {
        // TODO(seasons): the missions tab takes the active season's icons once the starter missions are done
        // TODO(missions): the missions page's title changes its term once the starter missions are done
        (PageID Page, Func<Sprite> Icon, Term Name)[] tabs =
        [
            (PageID.Store, () => Icons.Store, Terms.TabStore),
            (PageID.Collection, () => Icons.Garage, Terms.TabCollection),
            (PageID.Home, () => Icons.Home, Terms.TabHome),
            (PageID.Seasons, () => Icons.Missions, Terms.TabMissions),
            (PageID.Trials, () => Icons.Flag, Terms.TabTrials),
        ];
        buttons = [.. tabs.IntersectBy(pages, tab => tab.Page)
            .Select(tab => new MenuTab(tab.Page, tab.Icon(), tab.Name))];

        // The plate reaches past the canvas, so that it meets the edges of a wide or a tall window.
        const float Beyond = -4 * Screen.Width;
        this.Height(Space.TabBar).Bottom().With(
            bottomGradient = new Box(Palette.Ink.WithAlpha(0)).FadeTo(Palette.Ink).IgnorePointer()
                .Height(Space.Huge).Top(-Space.Huge).FillWidth(Beyond),
            new Box(Palette.Ink).Edge(Palette.Edge).Fill(left: Beyond, right: Beyond, bottom: Beyond),
            Kit.Row(0).With(buttons));

        var below = new Vector2(0, -Space.TabBar);
        openAnimation = new FeedbackPlayer(this, Motions.SlideIn(this, below));
        closeAnimation = new FeedbackPlayer(this, Motions.SlideOut(this, below).Then(Motion.Activate(this, false)));
    }
}
