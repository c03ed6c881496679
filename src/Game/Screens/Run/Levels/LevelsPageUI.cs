/*
 * Shows one view per level category in a paged scroller, and keeps the preview theme and the star
 * counter in step with the page in view. GenerateViews fills Views in the order of the categories
 * in LevelSettings, so a page index is also a category index. UpdateTheme is reached from OpenView
 * and from the scroller's event, which is heard only between HookListeners and UnhookListeners;
 * Close then resets the theme.
 */
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Runs;
using Game.Runs.Levels;
using Game.Tracks.Backdrop;

namespace Game.Screens.Run.Levels;

/// <summary>The timed levels, a leaf for each category. The whole game takes on the colours of the one shown.</summary>
public sealed partial class LevelsPageUI : BaseMultiViewPage<LevelDifficultyPageUI>
{
    /// <summary>Sets the scenery back behind the pictures on the cards.</summary>
    private const float SceneryShade = 0.62f;

    public override PageID ID => PageID.Levels;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

    public override Component Scenery { get; } = new MenuBackdrop(shade: Palette.Ink.WithAlpha(SceneryShade));

    private static GameplayController Gameplay => GameplayController.Instance;

    public override void HookListeners()
    {
        ScrollSnap.NewPageSelected += UpdateTheme;
        NoluPurchasingService.Instance.OnPurchaseComplete += UpdateViews;
    }

    public override void UnhookListeners()
    {
        ScrollSnap.NewPageSelected -= UpdateTheme;
        NoluPurchasingService.Instance.OnPurchaseComplete -= UpdateViews;
    }

    /// <summary>The page manager hides the page itself.</summary>
    public override void Close() => Gameplay.ResetTheme(animate: true);

    protected override void OnPressBack() => UI.GoToPage(PageID.Trials);

    protected override void GenerateViews()
    {
        foreach (var category in LevelSettings.Instance.categories)
            AddView(new LevelDifficultyPageUI(category)).Initialize();
    }

    protected override bool ShouldOpenByCategory() => Gameplay is { DidPlayLevel: true, PreviousLevelData: not null };

    protected override void OpenByCategory()
    {
        var settings = LevelSettings.Instance;
        // IndexOf gives -1 when the last level's category is not in the list, and the scroller's
        // starting page is opened then.
        var index = Array.IndexOf(settings.categories, settings.GetCategoryOfLevel(Gameplay.PreviousLevelData));
        OpenView(index < 0 ? ScrollSnap.StartingPage : index);
    }

    protected override void OpenView(int index)
    {
        base.OpenView(index);
        // Themes the page directly, without relying on the scroller to raise NewPageSelected for a
        // page opened from code.
        UpdateTheme(index);
    }

    private void UpdateViews(PurchasingData purchase)
    {
        // The purchase itself is not looked at: whatever was bought, every category's view is
        // refreshed.
        foreach (var view in Views)
            view.UpdateContent();
    }

    private void UpdateTheme(int page)
    {
        Gameplay.SetPreviewTheme(Views[page].Theme, animate: true);
        starCounter.SetTheme(Views[page].Theme);
    }
}
