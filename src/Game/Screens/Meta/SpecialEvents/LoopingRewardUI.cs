using Game.Events.Leagues;
using Game.Menus;
using Game.Menus.Helpers;
using Game.SpecialEvents;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// The looping reward at the end of an event's track: before the track is complete it tells what will come; after,
/// it fills towards the next repetition. The fill always shows the event type's saved count, so an animation cut short
/// loses nothing: the points were paid before it began.
/// </summary>
public sealed partial class LoopingRewardUI : GameBehaviorUI, IScrollToAnimationItem
{
    private int offset;
    private ISpecialEvent? specialEvent;

    public float loopingRewardAnimateDelay { get; init; } = 0.3f;

    public float fillDuration { get; init; } = 1;

    /// <summary>The share of the repetition being filled that the bar shows.</summary>
    public float FillShown => fillBar.FillAmount;

    public float PreviewShown => rvFillBar.FillAmount;

    private static LoopingRewardHandler Handler => SpecialEventService.Instance.LoopingRewardHandler;

    private SpecialEventType Type => specialEvent?.EventType ?? SpecialEventType.Invalid;

    /// <summary>The event whose type the bar follows.</summary>
    public void AssignSpecialEvent(ISpecialEvent shown) => specialEvent = shown;

    /// <summary>Shows the fill when the track is complete, and the explanation while it is not.</summary>
    public void Refresh(bool unlocked)
    {
        fillableObject.Shown(unlocked);
        explanationObject.Shown(!unlocked);
        fillBar.FillAmount = Handler.GetLoopingRewardProgressByType(0, Type);
    }

    /// <summary>Shows the bar as it was before the last points, which are about to be animated.</summary>
    public void SetBarOffset(int overflow)
    {
        offset = overflow;
        fillBar.FillAmount = Handler.GetLoopingRewardProgressByType(overflow, Type);
    }

    /// <summary>Previews what an advert's points would add to the repetition being filled.</summary>
    public void SetRVBar(int addition)
    {
        var start = Handler.GetStartAmountByType(offset, Type);
        var end = Handler.GetRequiredLoopingAmountByType(offset, Type);
        var progress = Handler.GetCurrentLoopingProgressByType(Type);
        rvFillBar.FillAmount = start == end ? 0 : Math.Clamp((float)(addition + progress - start) / (end - start), 0, 1);
    }

    public void DisableRVBar() => rvFillBar.FillAmount = 0;

    public void DisableDivider() => divider.Shown(false);

    /// <summary>
    /// Fills the bar through the points gained; each time it starts again, a repetition was paid, and its trophies fly
    /// to the tracker.
    /// </summary>
    public IEnumerator<Wait> AnimateProgress(int toGain)
    {
        yield return Wait.Seconds(loopingRewardAnimateDelay);
        var lerp = 0f;
        var lastFill = fillBar.FillAmount = Handler.GetLoopingRewardProgressByType(toGain, Type);
        while (lerp < 1)
        {
            yield return Wait.Frame;
            lerp += Time.RealDelta / MathF.Max(fillDuration, 1e-3f);
            var gained = (int)(Math.Clamp(lerp, 0, 1) * toGain);
            var fill = fillBar.FillAmount = Handler.GetLoopingRewardProgressByType(toGain - gained, Type);
            if (fill < lastFill)
                OnRepetitionReached();
            lastFill = fill;
        }
    }

    protected override void HandleInitialize()
    {
        rewardAmount.SetNumber(Handler.GetLoopingRewardAmount());
        fillBar.FillAmount = Handler.GetLoopingRewardProgressByType(0, Type);
        rvFillBar.FillAmount = 0;
    }

    private void OnRepetitionReached()
    {
        DisableRVBar();
        if (!LeagueService.HasInstance)
            return;

        var holder = Node.Parent?.Parent ?? Node;
        LeagueService.Instance.CreateTrackerAndShowParticles(Handler.GetLoopingRewardAmount(), Widget.Centre, holder);
    }
}
