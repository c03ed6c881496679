using Game.Menus.Pages;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Bars;

public sealed partial class MenuTabBarUI
{
    private static readonly PageID[] HideOnPages = [PageID.Invalid, PageID.InGame, PageID.EndlessProgression];

    // The pages whose lists run on under the bar.
    private static readonly PageID[] PagesWithGradient = [PageID.Store, PageID.Collection, PageID.Seasons, PageID.Trials];

    private readonly MenuTab[] buttons;
    private readonly Box bottomGradient;
    private readonly FeedbackPlayer openAnimation;
    private readonly FeedbackPlayer closeAnimation;
    private readonly FeedbackPlayer gradientIn;
    private readonly FeedbackPlayer gradientOut;

    /// <param name="pages">The pages that exist. Only those get a tab.</param>
    public MenuTabBarUI(IEnumerable<PageID> pages)
    {
        (PageID Page, Func<MenuTab> Tab)[] tabs =
        [
            (PageID.Store, () => new MenuTab(PageID.Store, Icons.Store, Terms.TabStore)),
            (PageID.Collection, () => new MenuTab(PageID.Collection, Icons.Garage, Terms.TabCollection)),
            (PageID.Home, () => new MenuTab(PageID.Home, Icons.Home, Terms.TabHome)),
            (PageID.Seasons, () => new MissionTabBarUI(Icons.Missions)),
            (PageID.Trials, () => new MenuTab(PageID.Trials, Icons.Flag, Terms.TabTrials)),
        ];
        buttons = [.. tabs.IntersectBy(pages, tab => tab.Page).Select(tab => tab.Tab())];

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

        // From wherever a change of page left it, as the pages cross-fade.
        gradientIn = new FeedbackPlayer(this, Animate.Alpha(bottomGradient).To(1, Motions.Quick));
        gradientOut = new FeedbackPlayer(
            this, Motions.FadeOut(bottomGradient).Then(Motion.Activate(bottomGradient, false)));
    }
}
