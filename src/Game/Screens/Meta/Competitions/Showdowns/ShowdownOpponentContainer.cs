using Game.Events.Leagues;
using Game.Menus;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// The riders of a showdown, one row each in the order given, whose places can show one after the other, last place
/// first; the kinds say how one row appears.
/// </summary>
public abstract class ShowdownOpponentContainer<TRow> : GameBehaviorUI<IReadOnlyList<PlayerInfo>>
    where TRow : GameBehaviorUI<PlayerInfo>, new()
{
    private readonly Column playerInfoUIParent = Kit.Column(Space.Tiny).FillWidth();
    private readonly List<TRow> playerInfoUIs = [];
    private readonly List<(TRow View, int Rank)> ranked = [];

    protected ShowdownOpponentContainer() => this.FillWidth().With(playerInfoUIParent);

    public float DelayBetweenAnimations { get; init; } = 0.15f;

    public IReadOnlyList<TRow> PlayerInfoUIs => playerInfoUIs;

    public Routine StartAppearAnimation() => StartRoutine(Appear());

    protected override void HandleInitialize()
    {
        foreach (var row in Data)
        {
            var view = new TRow();
            playerInfoUIParent.With(view);
            view.Initialize(row);
            playerInfoUIs.Add(view);
            ranked.Add((view, row.rank));
        }
    }

    /// <summary>Hides the row's place before the appearance starts.</summary>
    protected abstract void Prepare(TRow view);

    /// <summary>Shows one row's place, as a routine started <see cref="DelayBetweenAnimations"/> after the row below.</summary>
    protected abstract IEnumerator<Wait> AppearRow(TRow view);

    private IEnumerator<Wait> Appear()
    {
        // Stable, so that riders of one place keep the order given.
        var lastPlaceFirst = ranked.OrderByDescending(entry => entry.Rank).Select(entry => entry.View).ToArray();
        foreach (var view in lastPlaceFirst)
            Prepare(view);

        foreach (var view in lastPlaceFirst)
        {
            StartRoutine(AppearRow(view));
            yield return Wait.Seconds(DelayBetweenAnimations);
        }
    }
}
