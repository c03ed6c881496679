/*
 * Builds the page's tree once, with the scroll area held between the top bar and the page
 * indicator, and lets the main key play the next level of the targeted category.
 */
namespace Game.Screens.Run.Levels;

public sealed partial class LevelsPageUI
{
    private readonly LevelStarCounterUI starCounter;

    public LevelsPageUI() => this.With(
        Kit.PageHeader(Terms.Levels, HandleBackPressed),
        starCounter = new LevelStarCounterUI().TopRight(Space.Margin, Space.Margin),
        ScrollSnap.Fill(top: Space.TopBar, bottom: Space.TabBar + Space.Target + Space.Tiny),
        IndicatorContainer.Height(Space.Target).Bottom(Space.TabBar + Space.Tiny))
        .OnMainKey(() => Views[ScrollSnap.TargetPage].PlayNextLevel());
}
