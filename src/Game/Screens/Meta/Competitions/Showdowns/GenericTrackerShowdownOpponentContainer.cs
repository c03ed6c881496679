using Game.Events.Leagues;
using Game.Menus;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>The riders of a score or gem showdown, one row each, whose places can show one after the other, last first.</summary>
public sealed class GenericTrackerShowdownOpponentContainer : GameBehaviorUI<IReadOnlyList<PlayerInfo>>
{
    private readonly Column playerInfoUIParent = Kit.Column(Space.Tiny).FillWidth();
    private readonly List<GenericTrackerShowdownPlayerInfoUI> playerInfoUIs = [];

    public GenericTrackerShowdownOpponentContainer() => this.FillWidth().With(playerInfoUIParent);

    public float DelayBetweenAnimations { get; init; } = 0.15f;

    public IReadOnlyList<GenericTrackerShowdownPlayerInfoUI> PlayerInfoUIs => playerInfoUIs;

    public Routine StartAppearAnimation() => StartRoutine(Appear());

    protected override void HandleInitialize()
    {
        foreach (var row in Data)
        {
            var view = new GenericTrackerShowdownPlayerInfoUI();
            playerInfoUIParent.With(view);
            view.Initialize(row);
            playerInfoUIs.Add(view);
        }
    }

    private IEnumerator<Wait> Appear()
    {
        var order = playerInfoUIs.OrderByDescending(view => view.Row.rank).ToArray();
        foreach (var view in order)
            view.SetPlacementObjectActive(false);

        foreach (var view in order)
        {
            yield return Wait.Seconds(DelayBetweenAnimations);
            view.SetPlacementObjectActive(true);
            view.PlayPlacementShowFeedbacks();
        }
    }
}
