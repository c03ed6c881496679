using System.Globalization;
using Game.Goals.Challenges;
using Game.Menus;
using Game.Menus.Pages;
using Nolu.Audio;
using Nolu.Utilities;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Challenges;

/// <summary>
/// The player's current numbered challenge: its number out of the hundred, what it asks, its reward and its
/// progress. Following live, the bar jumps; otherwise an opening pays what is owed and glides the bar from where it
/// was last shown.
/// </summary>
public sealed partial class ChallengeContainerUI : GameBehaviorUI
{
    private BaseChallenge? previousChallenge;
    private float previousProgress;

    /// <summary>Follow the progress as it comes, and jump the bar to it.</summary>
    public bool LiveUpdate { get; init; } = true;

    public bool HideTitle { get; init; }

    /// <summary>
    /// Where a met challenge's "Claim" leads; none hides it. The challenge is claimed in the missions tab, so the
    /// button only shows the way there.
    /// </summary>
    public Action? ClaimLead { get; set; }

    /// <summary>
    /// Shows the claim, where there is a <see cref="ClaimLead"/>, while the challenge is still to be met: something
    /// else waits to be claimed where it leads.
    /// </summary>
    public bool ShowsClaim { get; set; }

    /// <summary>Whether the box has anything to show.</summary>
    public bool HasContent { get; private set; }

    /// <summary>Where the bar stands, before any glide has ended.</summary>
    public float Fill => bar.Value;

    private static ChallengeSystem System => ChallengeSystem.Instance;

    public void Open()
    {
        if (!LiveUpdate && ChallengeSystem.HasInstance)
            System.TryAutoClaimingRewards(ChallengeSystem.ChallengeSource, ChallengeSystem.SystemPlacement);
        UpdateChallengeUI();
    }

    /// <summary>Stops the bar where its glide has got to.</summary>
    public void Close() => bar.Value = bar.Value;

    /// <summary>Draws the eye to the box's title once.</summary>
    public void BumpTitle() => titleBump.Play();

    /// <summary>The progress shown, and its text: steps, or runs for a challenge of several.</summary>
    public static (float Progress, string Text) GetProgress(BaseChallenge challenge)
    {
        int goal = challenge.StepGoal, runsGoal = challenge.CompletedRunsGoal;
        if (runsGoal < 2)
        {
            var steps = Math.Min(challenge.StepValue, goal);
            if (challenge.BaseAsset.CanFailOnOverflow && challenge.SaveData.value.y < challenge.StepValue)
                steps = 0;
            return (Share(steps, goal), Ratio(steps, goal));
        }

        var runs = Math.Min(challenge.CompletedRuns, runsGoal);
        return (Share(runs, runsGoal), Ratio(runs, runsGoal));
    }

    protected override void HandleInitialize()
    {
        // Menus may stand without the world, and so without challenges.
        if (!ChallengeSystem.HasInstance)
            return;

        var slot = System.DefaultChallengeSlot;
        slot.OnChallengeAssigned += OnSlotChanged;
        slot.OnChallengeRemoved += OnSlotChanged;
        if (LiveUpdate)
            slot.OnChallengeProgression += OnSlotChanged;
        Localizer.Changed += UpdateChallengeUI;
        UpdateChallengeUI();
    }

    protected override void OnDestroyed()
    {
        if (!ChallengeSystem.HasInstance)
            return;

        var slot = System.DefaultChallengeSlot;
        slot.OnChallengeAssigned -= OnSlotChanged;
        slot.OnChallengeRemoved -= OnSlotChanged;
        slot.OnChallengeProgression -= OnSlotChanged;
        Localizer.Changed -= UpdateChallengeUI;
    }

    private static float Share(int value, int goal) => goal <= 0 ? 1 : Math.Clamp((float)value / goal, 0, 1);

    private static string Ratio(int value, int goal) => string.Create(CultureInfo.InvariantCulture, $"{value}/{goal}");

    private void OnSlotChanged(BaseChallenge? challenge) => UpdateChallengeUI();

    private void UpdateChallengeUI()
    {
        allDone.Hide();
        if (!ChallengeSystem.HasInstance)
        {
            HasContent = false;
            content.Hide();
            return;
        }

        if (System.AllChallengesCompleted)
        {
            ShowTitle(System.MaxChallengeCount);
            HasContent = true;
            content.Hide();
            allDone.Show();
            return;
        }

        if (System.DefaultChallengeSlot.Challenge is not { } challenge)
        {
            HasContent = false;
            content.Hide();
            return;
        }

        HasContent = true;
        content.Show();
        var number = Math.Min(System.ChallengeCompletedCount + 1, System.MaxChallengeCount);
        if (System.IsNewChallenge)
        {
            title.Text = Terms.ChallengeNewNumber.With(number);
            maximum.Hide();
            if (UI.HasInstance && UI.Instance.CurrentPageID == PageID.Home)
            {
                if (System.ChallengeCompletedCount > 0)
                    titleBump.Play();
                System.SetNewChallengeSeen();
            }
        }
        else
        {
            ShowTitle(number);
        }

        titleRow.Shown(!HideTitle);
        description.Text = challenge.UIText;
        ShowReward();

        var (progress, text) = GetProgress(challenge);
        progression.Text = text;
        var claimable = ClaimLead is not null && (ShowsClaim || System.CurrentChallengeClaimable());
        claimButton.Shown(claimable);
        progression.Shown(!claimable);
        bar.Fill.Color = progress >= 1 ? Palette.Gem : Palette.Progress;

        if (challenge == previousChallenge && !LiveUpdate && progress != previousProgress)
        {
            (progress > previousProgress ? AudioSampleID.UI_ChallengeProgress : AudioSampleID.UI_ChallengePopupFailed)
                .Play();
            bar.GlideTo(progress);
        }
        else
        {
            bar.Value = progress;
        }

        (previousChallenge, previousProgress) = (challenge, progress);
    }

    private void ShowTitle(int number)
    {
        title.Text = Terms.ChallengeNumber.With(number);
        maximum.Text = Terms.ChallengeOutOf.With(System.MaxChallengeCount);
        maximum.Show();
        titleRow.Shown(!HideTitle);
    }

    private void ShowReward()
    {
        var reward = System.GetDefaultRewardForChallenge();
        rewardRow.Shown(reward is { amount: > 0 });
        if (reward is not null)
            rewardAmount.SetNumber(reward.amount);
    }

    private void OnPressClaim() => ClaimLead?.Invoke();
}
