namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>The riders of a score or gem showdown, whose places show one after the other, last place first.</summary>
public sealed class GenericTrackerShowdownOpponentContainer : ShowdownOpponentContainer<GenericTrackerShowdownPlayerInfoUI>
{
    protected override void Prepare(GenericTrackerShowdownPlayerInfoUI view) => view.SetPlacementObjectActive(false);

    // Each place shows at the end of its delay rather than at its start.
    protected override IEnumerator<Wait> AppearRow(GenericTrackerShowdownPlayerInfoUI view)
    {
        yield return Wait.Seconds(DelayBetweenAnimations);
        view.SetPlacementObjectActive(true);
        view.PlayPlacementShowFeedbacks();
    }
}
