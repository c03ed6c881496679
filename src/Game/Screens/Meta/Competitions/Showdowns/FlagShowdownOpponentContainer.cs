namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>The riders of the flag showdown, whose bars fill one after the other, last place first.</summary>
public sealed class FlagShowdownOpponentContainer : ShowdownOpponentContainer<FlagShowdownPlayerInfoUI>
{
    /// <summary>How a bar fills over its time, from 0 to 1.</summary>
    public Ease AnimationCurve { get; init; } = Ease.OutCubic;

    public float AnimationDuration { get; init; } = 0.75f;

    protected override void Prepare(FlagShowdownPlayerInfoUI view)
    {
        view.AnimateSlider(0);
        view.SetPlacementFlagActive(false);
    }

    protected override IEnumerator<Wait> AppearRow(FlagShowdownPlayerInfoUI view)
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
