using Game.Menus.Pages;
using Game.Tracks.Progression;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// The endless track's groups of chunks, a leaf for each, with a picture of every chunk. It opens on the newest
/// unlocked group that the player has not seen yet, and is made anew when the set of groups changes.
/// </summary>
public sealed partial class EndlessProgressionPageUI : BaseMultiViewPage<EndlessProgressionGroupUI>
{
    public override PageID ID => PageID.EndlessProgression;

    private static EndlessSystem Endless => EndlessSystem.Instance;

    public override void HookListeners()
    {
        // The neighbours of the view in sight show their content as soon as a drag brings them in.
        Endless.OnChunkGroupChanged += OnChunkGroupChanged;
    }

    public override void UnhookListeners()
    {
        if (EndlessSystem.HasInstance)
            Endless.OnChunkGroupChanged -= OnChunkGroupChanged;
    }

    public override void Open(BasePageContextUI? pageContext)
    {
        base.Open(pageContext);
        foreach (var view in Views)
            view.UpdateContent();
    }

    protected override void GenerateViews()
    {
        // The tutorial's groups are left out wherever they sort.
        foreach (var group in Endless.Groups.Where(group => !group.IsTutorial))
            AddView(new EndlessProgressionGroupUI(group)).Initialize();
    }

    protected override bool ShouldOpenByCategory() => Views.Any(IsNewlyUnlocked);

    protected override void OpenByCategory()
    {
        var index = Views.ToList().FindLastIndex(IsNewlyUnlocked);
        OpenView(index < 0 ? ScrollSnap.StartingPage : index);
    }

    /// <summary>Every group counts as seen once the page has opened.</summary>
    protected override void OpenView(int index)
    {
        foreach (var view in Views)
            view.Group.MarkAsSeen();
        base.OpenView(index);
    }

    private static bool IsNewlyUnlocked(EndlessProgressionGroupUI view) => !view.IsSeen && view.IsUnlocked;

    private void OnChunkGroupChanged() => RegenerateViews();
}
