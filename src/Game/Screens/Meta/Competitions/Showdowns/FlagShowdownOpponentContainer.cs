using Game.Events.Leagues;
using Game.Menus;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>The riders of the flag showdown, one row each, whose bars can fill one after the other, last place first.</summary>
public sealed class FlagShowdownOpponentContainer : GameBehaviorUI<IReadOnlyList<PlayerInfo>>
{
    private readonly Column playerInfoUIParent = Kit.Column(Space.Tiny).FillWidth();
    private readonly List<FlagShowdownPlayerInfoUI> playerInfoUIs = [];

    public FlagShowdownOpponentContainer() => this.FillWidth().With(playerInfoUIParent);

    /// <summary>How a bar fills over its time, from 0 to 1.</summary>
    public Ease AnimationCurve { get; init; } = Ease.OutCubic;

    public float AnimationDuration { get; init; } = 0.75f;

    public float DelayBetweenAnimations { get; init; } = 0.15f;

    public IReadOnlyList<FlagShowdownPlayerInfoUI> PlayerInfoUIs => playerInfoUIs;

    public Routine StartAppearAnimation() => StartRoutine(Appear());

    protected override void HandleInitialize()
    {
        foreach (var row in Data)
        {
            var view = new FlagShowdownPlayerInfoUI();
            playerInfoUIParent.With(view);
            view.Initialize(row);
            playerInfoUIs.Add(view);
        }
    }

    private IEnumerator<Wait> Appear()
    {
        var order = playerInfoUIs.OrderByDescending(view => view.Row.rank).ToArray();
        foreach (var view in order)
        {
            view.AnimateSlider(0);
            view.SetPlacementFlagActive(false);
        }

        foreach (var view in order)
        {
            StartRoutine(AnimateRow(view));
            yield return Wait.Seconds(DelayBetweenAnimations);
        }
    }

    private IEnumerator<Wait> AnimateRow(FlagShowdownPlayerInfoUI view)
    {
        for (var t = 0f; ; t += Time.Delta / AnimationDuration)
        {
            if (t >= 1)
            {
                view.AnimateSlider(1);
                view.SetPlacementFlagActive(true);
                view.PlayPlacementFlagShowFeedbacks();
                yield break;
            }

            view.AnimateSlider(AnimationCurve.Apply(t));
            yield return Wait.Frame;
        }
    }
}
