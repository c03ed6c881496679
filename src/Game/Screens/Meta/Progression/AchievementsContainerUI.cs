using Game.Goals.Achievements;
using Game.Menus;

namespace Game.Screens.Meta.Progression;

/// <summary>The list of achievements: those with a rank to claim first, then by category and order.</summary>
public sealed class AchievementsContainerUI : GameBehaviorUI
{
    private readonly Column contentTransform = Kit.Column(Space.Small)
        .Padding(Space.Margin, Space.Small, Space.Margin, Space.Huge);

    private List<AchievementsEntryUI> entries = [];

    public AchievementsContainerUI() => this.With(Kit.BackdropList(new ScrollView(Axis.Vertical, contentTransform)).Fill());

    public IReadOnlyList<AchievementsEntryUI> Entries => entries;

    public int ClaimableCount => AchievementsService.Instance.ClaimableStepsCount;

    public void OpenEntries()
    {
        Sort();
        foreach (var entry in entries)
            entry.Open();
    }

    public void Close() => entries.ForEach(entry => entry.Close());

    protected override void HandleInitialize()
    {
        AchievementsService.Instance.OnAchievementListUpdated += RebuildEntries;
        if (entries.Count == 0)
            MakeEntries();
    }

    protected override void OnDestroyed()
    {
        if (AchievementsService.HasInstance)
            AchievementsService.Instance.OnAchievementListUpdated -= RebuildEntries;
    }

    private void MakeEntries()
    {
        foreach (var track in AchievementsService.Instance.AllAchievements)
        {
            var entry = new AchievementsEntryUI();
            contentTransform.With(entry);
            entry.Initialize(track);
            entries.Add(entry);
        }
    }

    private void RebuildEntries()
    {
        foreach (var entry in entries)
            entry.Node.DestroyImmediately();
        entries.Clear();
        MakeEntries();
    }

    // A stable sort, so that equals keep the service's order.
    private void Sort()
    {
        entries = [.. entries.OrderBy(entry => entry.Track, Comparer<IAchievementTrack>.Create((a, b) => a.CompareTo(b)))];
        for (var i = 0; i < entries.Count; i++)
            entries[i].Node.SiblingIndex = i;
    }
}
