/*
 * Runs the celebration of a head-to-head win as one timed routine. HandleInitialize finds the
 * active competition and starts RewardSequence, which reads the streak's steps, shows the state
 * before the win and then moves icon, bar and texts to the state after it. The flag canClose is
 * shared with OnPressClose and holds the popup open until the routine ends.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Menus.Popups;

namespace Game.Screens.Meta.Competitions.HeadToHead;

/// <summary>
/// Celebrates a won duel: the streak counts up, the bar fills towards the next step, and on reaching a step its rewards
/// and multiplier come in. It can be closed once the celebration is over.
/// </summary>
public sealed partial class HeadToHeadCompetitionVictoryPopup : PopupUI
{
    private const string TrophyRewardID = "LeagueCurrencyReward";
    private const string GemRewardID = "MediumCurrencyReward";

    private bool canClose;
    private bool initialized;
    private HeadToHeadCompetitionAsset? competitionAsset;

    public bool CanClose => canClose;

    public Rect HeadingRect => title.Widget.CanvasRect;

    public HeadToHeadCompetitionStreakIconUI StreakIcon => streakIconProgressionSetterSetter;

    public float FillShown => fillbarImage.Value;

    public string GemRewardShown => gemRewardText.Shown;

    public string TrophyRewardShown => trophyRewardText.Shown;

    public string MultiplierShown => multiplierText.Shown;

    public string StepMultiplierShown => gemMultiplierText.Shown;

    public int Dividers => fillbarDividers.Segments - 1;

    /// <summary>
    /// Counts bars that ran full; a streak already on the top step takes the other branch and adds
    /// nothing.
    /// </summary>
    public int StepReachedPlays { get; private set; }

    public float InitialFillbarDelay { get; init; } = 0.5f;

    public float StreakDelay { get; init; } = 0.7f;

    /// <summary>
    /// Seconds for the whole fill, however short the distance is.
    /// </summary>
    public float FillbarFillDuration { get; init; } = 1;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        // A second initialization must not start another RewardSequence, which would write to the
        // same bar and texts.
        if (initialized)
            return;

        initialized = true;
        canClose = false;
        competitionAsset = CompetitionSystem.Instance.GetActiveCompetitionOfType<HeadToHeadCompetitionAsset>(CompetitionType.Competition);
        streakIconProgressionSetterSetter.Initialize();
        if (competitionAsset is null)
        {
            // No routine will run to unlock the popup, so it must be closable at once.
            canClose = true;
            return;
        }

        StartRoutine(RewardSequence(competitionAsset));
    }

    protected override void OnPressClose()
    {
        // A press during the celebration is dropped, not remembered.
        if (canClose)
            StartClose();
    }

    private static string Amount(StreakEntry step, string id, string sprite) =>
        step.rewards.FirstOrDefault(reward => reward.ID == id) is { } reward ? $"+{reward.amount}<sprite={sprite}>" : "";

    /// <summary>
    /// A reward that the step lacks leaves its label as it was. The step's own multiplier goes
    /// under the rewards, while barMultiplier stands beside the bar.
    /// </summary>
    private void SetUpTexts(StreakEntry step, int barMultiplier)
    {
        if (Amount(step, TrophyRewardID, "6") is { Length: > 0 } trophies)
            trophyRewardText.Text = trophies;
        if (Amount(step, GemRewardID, "0") is { Length: > 0 } gems)
            gemRewardText.Text = gems;
        gemMultiplierText.Text = trophyMultiplierText.Text = $"x<size=130%>{step.rewardMultiplier}";
        multiplierText.Text = $"x<size=130%>{barMultiplier}";
    }

    private IEnumerator<Wait> RewardSequence(HeadToHeadCompetitionAsset competition)
    {
        var streak = competition.CurrentScore;
        var current = competition.GetStreakRewards(streak);
        var previous = competition.GetPreviousStreakReward(streak);
        var next = competition.GetNextStreakMultiplier();
        var (from, to) = competition.GetCurrentLevelProgress();

        // A bar that will not complete a step starts from the step already held.
        if (from <= to && to < 0.99f)
            previous = current;

        fillbarImage.Value = from;
        // The bar is labelled with the multiplier it leads to, one above the held step: x2 under
        // the rewards gives x3 beside the bar.
        SetUpTexts(previous, previous.rewardMultiplier + 1);
        yield return Wait.Until(() => Node.ActiveInHierarchy);
        yield return Wait.Frame;

        // Shows the count before this win, so a streak of 5 starts as 4; the colours already
        // follow the saved streak.
        streakIconProgressionSetterSetter.UpdateProgressionState(competition, streak - 1);
        // A bar that fills up spans the step just completed, otherwise the one ahead. With steps
        // at 3, 6 and 10, reaching 6 gives 3 segments, and a streak of 7 gives 4.
        fillbarDividers.SetSegments(to >= 0.95f
            ? current.streakNeeded - previous.streakNeeded
            : next.streakNeeded - current.streakNeeded);

        // With no further step to fill towards, the bar is full from the start and just the streak
        // counts up.
        if (next == current)
        {
            fillbarImage.Value = 1;
            SetUpTexts(current, current.rewardMultiplier);
            yield return Wait.Seconds(StreakDelay);
            streakIconProgressionSetterSetter.UpdateProgressionState(competition, streak);
        }
        else
        {
            yield return Wait.Seconds(StreakDelay);
            streakIconProgressionSetterSetter.UpdateProgressionState(competition, streak);
            yield return Wait.Seconds(InitialFillbarDelay - StreakDelay);
            for (var timer = FillbarFillDuration; timer > 0; timer -= Time.Delta)
            {
                // From 0.25 to 0.5 over one second, with 0.4 seconds left, the share is 0.6 and
                // the bar stands at 0.4.
                fillbarImage.Value = from + Math.Clamp(1 - timer / FillbarFillDuration, 0, 1) * (to - from);
                yield return Wait.Frame;
            }

            if (to >= 0.99f)
            {
                StepReachedPlays++;
                multiplierIncreasedFeedback.Play();
                SetUpTexts(current, current.rewardMultiplier);
            }
        }

        yield return victorySequenceFeedback.WhilePlaying();
        canClose = true;
    }
}
