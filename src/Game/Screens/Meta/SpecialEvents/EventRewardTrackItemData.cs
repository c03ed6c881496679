using Game.Menus.Helpers;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>How the reward track view drives the item that stands for one step of the track.</summary>
public abstract class EventRewardTrackItemData : IScrollToAnimationItem
{
    /// <summary>The item's node on the strip, where its bursts play.</summary>
    public abstract Component View { get; }

    public Widget Widget => View.Widget;

    /// <summary>The claim is still playing.</summary>
    public abstract bool IsAnimating { get; }

    /// <summary>The progress that the step requires.</summary>
    public abstract uint Required { get; }

    /// <summary>Where the item's middle stands on the strip.</summary>
    public float PositionX => Widget.AnchoredPosition.X;

    public abstract uint StepIndex { get; }

    /// <summary>Shows the step as claimed once the progress reaches it.</summary>
    public abstract void SetState(uint progress);

    /// <summary>Marks the step as one that an advert's bonus would reach.</summary>
    public abstract void HighlightPotentialReward();

    public abstract void RemoveHighlight();

    public abstract void PlayClaimAnimation();
}

/// <summary>A step shown by an <see cref="EventRewardTrackItemUI"/>.</summary>
/// <param name="stepIndex">The step's place in its track.</param>
public sealed class LegacyEventRewardTrackItem(EventRewardTrackItemUI itemUI, uint stepIndex) : EventRewardTrackItemData
{
    public EventRewardTrackItemUI ItemUI => itemUI;

    public override Component View => itemUI;

    public override bool IsAnimating => itemUI.IsAnimating;

    public override uint Required => itemUI.Step?.required ?? 0;

    public override uint StepIndex => stepIndex;

    public override void SetState(uint progress) => itemUI.SetState(progress);

    public override void HighlightPotentialReward() => itemUI.HighlightPotentialReward();

    public override void RemoveHighlight() => itemUI.RemoveHighlight();

    public override void PlayClaimAnimation() => itemUI.PlayClaimAnimation();
}
