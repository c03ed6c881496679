using Game.Menus.Pages;
using Game.Tracks.Progression;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// The endless track's groups of chunks, a leaf for each, with a picture of every chunk. It opens on the newest group
/// that the player has ridden in and not seen since it changed, or else on the group where the player's next chunk to
/// discover lies, and is made anew when the set of groups changes.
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

    protected override bool ShouldOpenByCategory() => Views.Count > 0;

    protected override void OpenByCategory()
    {
        var views = Views.ToList();
        var news = views.FindLastIndex(IsNewlyUnlocked);
        var here = views.FindIndex(view => view.Group.State == EndlessGroupState.Discoverable);
        OpenView(news >= 0 ? news : here >= 0 ? here : views.Count - 1);
    }

    /// <summary>Every group counts as seen once the page has opened.</summary>
    protected override void OpenView(int index)
    {
        foreach (var view in Views)
            view.Group.MarkAsSeen();
        base.OpenView(index);
    }

    // Every group is open from the start, and none seen: a group that the player has not reached yet is no news.
    private static bool IsNewlyUnlocked(EndlessProgressionGroupUI view) =>
        !view.IsSeen && view.IsUnlocked && view.Group.DiscoveredChunkCount > 0;

    private void OnChunkGroupChanged() => RegenerateViews();
}
