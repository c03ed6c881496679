/*
 * Builds one cell for each selectable theme plus the random cell, and keeps them in step with the
 * theme progress handler, which owns the choice and the unlocks. A press goes from a cell to the
 * handler; the handler's events come back here, refresh the cells and are passed on to listeners.
 * GenerateEntries must run before CreateRandomEntry and UpdateLayout, as both need the grid it
 * makes.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Runs;

namespace Game.Screens.Meta.Collection;

/// <summary>The colour themes, in one grid behind the random cell. Themes are few, so no cell is ever culled.</summary>
public sealed class CollectionThemeContentUI : BaseCollectionContentUI
{
    private readonly Dictionary<ThemeID, BaseCollectionEntryUI> entries = [];
    private CollectionCategoryContentUI? categoryContent;

    public override bool IsRandomized => Handler.IsRandomized;

    public override int Notifications => Handler.GetThemesNotSeenCount();

    public IReadOnlyDictionary<ThemeID, BaseCollectionEntryUI> Entries => entries;

    /// <summary>
    /// The handler is reached through the gameplay controller, so nothing can be built until that
    /// exists.
    /// </summary>
    public override bool CanBuild => GameplayController.HasInstance;

    private static ThemeProgressHandler Handler => GameplayController.Instance.ThemeProgressHandler;

    public override void Open(CollectionPageContextUI? context)
    {
        base.Open(context);
        Handler.MarkCollectionAsSeen();
        UpdateLayout();
        var active = Handler.GetActiveTheme();
        var focus = context is null ? active : GetFocusEntry(context.themeFocus);
        // Laid out above, so the cells are in place when the scroll aims at one. An id without a
        // cell gives null here rather than an exception.
        ScrollTo(entries.GetValueOrDefault(focus), animate: true, fromContent: false);
    }

    /// <summary>A focus counts only while no theme is chosen.</summary>
    public static ThemeID GetFocusEntry(ThemeID focus)
    {
        var active = Handler.GetActiveTheme();
        // With Random active, a focus on theme A gives A. With B active the answer is B whatever
        // the focus, and an Invalid focus gives the active id, which may be Random.
        return focus == ThemeID.Invalid || active != ThemeID.Random ? active : focus;
    }

    public override void SelectRandom()
    {
        Handler.SelectTheme(ThemeID.Random);
        base.SelectRandom();
    }

    public override void UpdateStates(bool skipVisuals)
    {
        // The cells are refreshed before the events go out, so that listeners meet them in the new
        // state.
        foreach (var entry in entries.Values)
            entry.UpdateState();
        RaiseCollectionStateUpdated();
        OnChangedRandomState();
    }

    protected override void GenerateEntries()
    {
        categoryContent = new CollectionCategoryContentUI();
        ContentRect.With(categoryContent.Floating());
        // The map must hold cells of the new grid only. This drops the random cell too, which
        // CreateRandomEntry puts back.
        entries.Clear();
        foreach (var id in GameSettings.Themes.selectableThemes)
        {
            var entry = new CollectionThemeEntryUI();
            categoryContent.With(entry);
            entry.Initialize(id);
            entries[id] = entry;
            categoryContent.AddEntry(entry);
        }
    }

    protected override CollectionRandomEntryUI CreateRandomEntry(Node? parent)
    {
        // The cell goes into the theme grid whatever parent is passed.
        var grid = categoryContent!;
        var random = new CollectionRandomEntryUI();
        grid.With(random);
        random.ForceIsVisible();
        RandomEntry = random;
        // Under this key Open can scroll to the cell while Random is active, and UpdateStates
        // refreshes it with the rest.
        entries[ThemeID.Random] = random;
        grid.AddRandomEntry(random);
        random.Initialize(this);
        return random;
    }

    protected override void UpdateLayout()
    {
        var grid = categoryContent!;
        grid.Widget.SetAnchors(Axis.Horizontal, 0, 1, 0.5f);
        grid.Widget.SetAnchors(Axis.Vertical, 1, 1, 1);
        grid.Widget.SetOffset(Axis.Vertical, -TopPagePadding);
        // The grid needs its width before it lays itself out, and its height is read only
        // afterwards. Paddings of 40 and 60, a grid of 600 and a spacing of 20 make a content
        // height of 720.
        grid.GridWidth = ViewportWidth;
        grid.UpdateLayout();
        SetContentHeight(TopPagePadding + grid.Height + SpacingBetweenElements + BottomPagePadding);
    }

    /// <summary>
    /// Empty because each cell is forced visible when it is made, so scrolling has nothing to
    /// switch.
    /// </summary>
    protected override void UpdateVisibleState(float top, float height)
    {
    }

    protected override void HookListeners()
    {
        Handler.OnChangedTheme += OnChangedTheme;
        Handler.OnUnlockedTheme += OnUnlockedTheme;
    }

    protected override void UnhookListeners()
    {
        Handler.OnChangedTheme -= OnChangedTheme;
        Handler.OnUnlockedTheme -= OnUnlockedTheme;
    }

    /// <summary>
    /// The cells are refreshed for any id, but the list scrolls only to an unlocked one.
    /// </summary>
    private void OnChangedTheme(ThemeID id)
    {
        UpdateStates(skipVisuals: false);
        if (Handler.IsUnlocked(id))
            ScrollTo(entries.GetValueOrDefault(id), animate: true, fromContent: true);
    }

    private void OnUnlockedTheme() => UpdateStates(skipVisuals: false);
}
