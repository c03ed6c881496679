using Game.Collections.Prizes;
using Game.Menus;
using Game.Screens.Meta.Seasons;
using Game.SpecialEvents;
using Nolu.Rewards;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// One step of an event's reward track: what it gives, over the points that it needs. Currencies show their icon and
/// amount; any other reward draws itself, or, when it has run out of things to give, the reward given in its place.
/// A claimed step is ticked off.
/// </summary>
public sealed partial class EventRewardTrackItemUI : GameBehaviorUI
{
    private EventRewardTrackProgressUI? controller;
    private RewardDefinition? rewardDefinition;
    private bool isBonusReward;

    /// <summary>The step shown; none for a bonus item, which shows a reward outside any track.</summary>
    public RewardTrack.Step? Step { get; private set; }

    public ISpecialEvent? SpecialEvent { get; private set; }

    public bool IsClaimed { get; private set; }

    public bool IsHighlighted { get; private set; }

    public bool IsAnimating => claimFeedback.IsPlaying;

    public RewardTrack? RewardTrack => controller?.RewardTrack;

    private RewardDefinition? RewardToUse => isBonusReward ? rewardDefinition : Step;

    private bool IsPursuitEvent => SpecialEvent?.EventType == SpecialEventType.Pursuit;

    public void Initialize(EventRewardTrackProgressUI parent, RewardTrack.Step step)
    {
        controller = parent;
        SpecialEvent = parent.ViewEvent;
        Step = step;
        Node.Name = step.ID;
        crownRequirementPursuit.Row.Hidden();
        if (IsPursuitEvent)
            SetPursuitIcon();
        else
            crownRequirement.Amount.SetNumber(step.required, "N0");
        RemoveHighlight();
        Initialize();
    }

    /// <summary>A reward of its own, such as a looping reward's, shown as claimed.</summary>
    public void Initialize(RewardDefinition reward)
    {
        Node.Name = reward.ID;
        crownRequirement.Row.Hidden();
        crownRequirementPursuit.Row.Hidden();
        RemoveHighlight();
        Initialize();
        rewardDefinition = reward;
        isBonusReward = true;
        UpdateState(isClaimed: true);
    }

    public void SetState(uint progress) => UpdateState(Step is { } step && progress >= step.required);

    public void UpdateState(bool isClaimed)
    {
        UpdateUIBasedOnState(isClaimed);
        if (RewardToUse is not { } reward)
            return;

        if (reward.IsGemReward())
            ShowAmount(Icons.Gem, reward.amount);
        else if (reward.IsLeagueReward())
            ShowAmount(Icons.Trophy, reward.amount);
        else if (reward.IsTicketReward())
            ShowAmount(Icons.Ticket, reward.amount);
        else
            ShowPicture(reward, isClaimed);
    }

    public void HighlightPotentialReward()
    {
        IsHighlighted = true;
        plate.EdgeColor = Palette.Action;
        plate.GlowColor = Palette.Action.WithAlpha(HighlightGlow);
    }

    public void RemoveHighlight()
    {
        IsHighlighted = false;
        plate.EdgeColor = Palette.RaisedEdge;
        plate.GlowColor = Color.Clear;
    }

    /// <summary>The claim's punch, with what the step gave flying to its counter.</summary>
    public void PlayClaimAnimation()
    {
        claimFeedback.Play();
        if (Step is { } step && RewardTrack is { } track)
            SeasonClaimEffects.Show(track, step, Widget.Centre);
    }

    protected override void HandleInitialize()
    {
    }

    private void UpdateUIBasedOnState(bool isClaimed)
    {
        IsClaimed = isClaimed;
        claimedOverlay.Shown(isClaimed);
        if (!isBonusReward)
        {
            crownRequirement.Amount.Color = isClaimed ? Palette.Ink : Palette.Text;
            progressBanner.Color = isClaimed ? Palette.Gem : Palette.Ink;
        }

        if (IsPursuitEvent)
            SetPursuitIcon();
    }

    private void SetPursuitIcon()
    {
        crownRequirement.Row.Hidden();
        crownRequirementPursuit.Row.Shown(true);
        if (Step is { } step)
            crownRequirementPursuit.Amount.SetNumber(step.required, "N0");
        crownRequirementPursuit.Amount.Color = IsClaimed ? Palette.Ink : Palette.Text;
    }

    private void ShowAmount(Skarvo.Platform.Drawing.Sprite icon, int amount)
    {
        gemIcon.Sprite = icon;
        gemAmount.SetNumber(amount, "N0");
        vfxReward.Node.SetActive(false);
        gems.Node.SetActive(true);
    }

    /// <summary>
    /// A reward that has run out of things to give shows what is given in its place; so does a claimed random step
    /// whose draw was never recorded, since nothing else tells what it gave.
    /// </summary>
    private void ShowPicture(RewardDefinition reward, bool isClaimed)
    {
        if (!Rewards.Instance.TryGetItem(reward.rewardID, out var asset))
        {
            ShowAmount(Icons.Gem, reward.amount);
            return;
        }

        var fallback = (asset as IRewardAssetFallback)?.Fallback;
        var game = asset as GameRewardAsset;
        var useFallback = game is null
            || (fallback is not null && !game.CanProcessReward(reward))
            || (isClaimed && fallback is not null && Step is { } claimed && RewardTrack is { } track
                && !track.HasExtraData(claimed));
        if (!useFallback)
        {
            Draw(reward);
            return;
        }

        if (fallback is null)
            return;

        Draw(new RewardTrack.Step
        {
            index = Step?.index ?? 0,
            required = Step?.required ?? 0,
            id = Step?.id ?? default,
            rewardID = fallback.rewardID,
            amount = fallback.amount,
            extraData = "",
        });
    }

    private void Draw(RewardDefinition reward)
    {
        gems.Node.SetActive(false);
        vfxReward.UpdateState(reward as RewardTrack.Step ?? AsStep(reward), RewardTrack);
        vfxReward.Node.SetActive(true);
    }

    private static RewardTrack.Step AsStep(RewardDefinition reward) =>
        new() { rewardID = reward.rewardID, amount = reward.amount, extraData = reward.extraData };
}
