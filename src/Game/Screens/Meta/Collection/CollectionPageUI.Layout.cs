/*
 * Builds the component tree of the garage page: a header above a column of multiplier bar, tab
 * strip, preview stack and page stack. The previews are made first because the tab pages take them
 * as arguments. The pages and the previews each share one stack, so what the player sees depends
 * on which of them is shown when a tab is opened, not on its place here.
 */
using Game.Menus.Bars;
using Game.Screens.Run.Scoring;

namespace Game.Screens.Meta.Collection;

public sealed partial class CollectionPageUI
{
    private readonly ScoreMultiplierBarUI multiplierBarUI;
    private readonly CollectionTabUI tabs;
    private readonly CollectionTabPageUI[] pages;

    public CollectionPageUI()
    {
        var bikePreview = new CollectionVehiclePreviewUI();
        var wheelPreview = new CollectionWheelPreviewUI();
        // The three effect tabs hold this same instance, which ChangePage relies on when it
        // compares previews by reference.
        var effectPreview = new VFXCollectionPreviewUI();
        var themePreview = new CollectionThemePreviewUI();
        pages =
        [
            new(CollectionTabID.Vehicles, new CollectionVehicleContentUI(), bikePreview),
            new(CollectionTabID.Wheels, new CollectionWheelContentUI(), wheelPreview),
            new(CollectionTabID.Tails, new TailCollectionContentUI(), effectPreview),
            new(CollectionTabID.Landings, new LandingCollectionContentUI(), effectPreview),
            new(CollectionTabID.Deaths, new DeathCollectionContentUI(), effectPreview),
            new(CollectionTabID.Themes, new CollectionThemeContentUI(), themePreview),
        ];
        tabs = new CollectionTabUI(
        [
            (CollectionTabID.Vehicles, Terms.CollectionTabBikes),
            (CollectionTabID.Wheels, Terms.CollectionTabWheels),
            (CollectionTabID.Tails, Terms.CollectionTabTrails),
            (CollectionTabID.Landings, Terms.CollectionTabLandings),
            (CollectionTabID.Deaths, Terms.CollectionTabCrashes),
            (CollectionTabID.Themes, Terms.CollectionTabThemes),
        ]);

        // The shared effect preview is listed once, so it gets one place in the tree although
        // three pages refer to it.
        CollectionPreviewUI[] previews = [bikePreview, wheelPreview, effectPreview, themePreview];
        this.With(
            Kit.PageHeader(Terms.TabCollection),
            Kit.Column(Space.Small,
                    multiplierBarUI = new ScoreMultiplierBarUI(),
                    tabs,
                    new Stack().Height(CollectionPreviewUI.PanelHeight).With(previews.Select(Hide)),
                    new Stack().Grow().With(pages))
                .Fill(Space.Margin, OverlayTopBarUI.BelowTickets, Space.Margin, 0));
    }

    /// <summary>
    /// Previews start hidden, and opening a tab's preview is what activates it.
    /// </summary>
    private static CollectionPreviewUI Hide(CollectionPreviewUI preview) => preview.Hidden();
}
