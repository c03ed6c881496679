using System.ComponentModel.DataAnnotations;
using Game.Events.Leagues;
using Game.Foundation.Connectivity;
using Game.Goals.MetaFeatures;
using Game.Menus.Notices;
using Game.Menus.Popups;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Scoring;
using Nolu.Lifecycle;
using Nolu.Rewards;
using SkarvoAnalytics;
using YamlDotNet.Serialization;

namespace Game.Events.Competitions.Towers;

/// <summary>
/// A competition that starts by itself and ranks the player among generated opponents for the span of its calendar
/// entry. The board is never stored: each opening draws it again from a generator seeded with the occurrence's start
/// and the tournament's id, so the opponents' scores stay put and only the player moves. The top score and the
/// multiplier drawn at the first activation are kept with the occurrence, so a relaunch shows the same board.
/// </summary>
public abstract class BaseTournamentCompetitionAsset : BaseCompetitionAsset, IValidatableObject
{
    /// <summary>The rows shown at most above, and at most below, the player.</summary>
    public const int MAX_OPPONENTS_AROUND_PLAYER = 49;

    public const string ClaimSource = "PopUp";

    /// <summary>The page of the board, which claims the rewards at the end.</summary>
    [YamlIgnore]
    public ITemplate<PopupUI>? tournamentPagePopUpUI;

    /// <summary>The toast that counts the score up.</summary>
    [YamlIgnore]
    public InGamePopupTemplate? tournamentProgressPopup;

    /// <summary>Seconds for the toast to count from the old score to the new.</summary>
    public float progressPopupCountingAnimationDuration = 2;

    /// <summary>In order of their bounds; the last bound is the lowest place that earns anything.</summary>
    [MinLength(1)]
    public RewardBrackets[] rewardBrackets = [];

    /// <summary>The lowest top opponent score, and one above the highest.</summary>
    [Length(2, 2)]
    public int[] maxOpponentScoreRange = [1000, 1001];

    /// <summary>The share of the top score at each place, 0 the top and 1 the last.</summary>
    public required Curve opponentScoreCurve;

    public float varianceMultiplier = 0.225f;

    /// <summary>The generated opponents, and so the places.</summary>
    [Range(2, 100_000)]
    public int participantCount = 100;

    /// <summary>The top opponent score until the first activation draws one.</summary>
    public int maxOpponentScore = 1000;

    public bool useScoreMultiplierVariance;

    public float additionalMultiplierVariance = 1;

    private readonly List<int> opponentScores = [];
    private readonly List<PlayerInfo> leaderboardData = [];
    private float scoreMultiplierOnTournamentStart = 1;

    public override CompetitionType Type => CompetitionType.Tournament;

    public override bool WaitForManualEnd => true;

    public RewardBrackets[] RewardBracketsList => rewardBrackets;

    public CompetitionOpponentGenerator OpponentGenerator => CompetitionSystem.Instance.OpponentGenerator;

    public float ProgressPopupCountingAnimationDuration => progressPopupCountingAnimationDuration;

    /// <summary>The rows of the last generation, top first.</summary>
    public IReadOnlyList<PlayerInfo> LeaderboardData => leaderboardData;

    /// <summary>The opponents' scores of the last generation, with the player's among them, highest first.</summary>
    public IReadOnlyList<int> OpponentScores => opponentScores;

    public float ScoreMultiplierOnTournamentStart => scoreMultiplierOnTournamentStart;

    public bool IsUnlocked => MetaFeature.IsFeatureUnlocked(MetaFeatureType.Leagues);

    /// <summary>Whether the place earns a reward.</summary>
    public bool IsInRanking => GetPlayerPlace() < rewardBrackets[^1].maxPlacement;

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (maxOpponentScoreRange[0] >= maxOpponentScoreRange[1])
            yield return new("The range of the top score holds at least one value.", [nameof(maxOpponentScoreRange)]);
        if (rewardBrackets.Zip(rewardBrackets.Skip(1)).Any(pair => pair.Second.maxPlacement <= pair.First.maxPlacement))
            yield return new("Each bracket reaches further down than the one before.", [nameof(rewardBrackets)]);
        if (rewardBrackets.Length > 0 && rewardBrackets[0].maxPlacement < 1)
            yield return new("The first bracket covers at least the top place.", [nameof(rewardBrackets)]);
    }

    public override void Initialize(CompetitionSaveState state)
    {
        // The draws of the first activation come back with the occurrence.
        if (state.topOpponentScore > 0)
            maxOpponentScore = state.topOpponentScore;
        if (state.startScoreMultiplier > 0)
            scoreMultiplierOnTournamentStart = state.startScoreMultiplier;
        base.Initialize(state);
    }

    /// <summary>Draws the top opponent score and takes the score multiplier, and keeps both with the occurrence.</summary>
    public void InitializeLeaderboard()
    {
        scoreMultiplierOnTournamentStart = ScoreSystem.Instance.GetScoreMultiplier(0);
        maxOpponentScore = Rng.Range(maxOpponentScoreRange[0], maxOpponentScoreRange[1]);
        var saved = RequireSaveState();
        (saved.topOpponentScore, saved.startScoreMultiplier) = (maxOpponentScore, scoreMultiplierOnTournamentStart);
        SetSaveStateDirty();
    }

    /// <summary>
    /// The board around the score: the opponents' column from the seeded generator, the player placed above the first
    /// opponent who does not score more, and up to 49 rows on either side, whose riders are drawn from the same
    /// generator in the order shown.
    /// </summary>
    public void GenerateLeaderboard(int playerScore)
    {
        leaderboardData.Clear();
        var random = new Random(Seed());
        opponentScores.Clear();
        opponentScores.AddRange(GenerateOrderedOpponentScoresWithVariance(participantCount, 0, maxOpponentScore, random));
        var index = opponentScores.FindIndex(score => score <= playerScore);
        if (index < 0)
            index = opponentScores.Count;
        opponentScores.Insert(index, playerScore);

        var first = index - Math.Min(index, MAX_OPPONENTS_AROUND_PLAYER);
        var last = index + Math.Max(0, Math.Min(participantCount - index - 1, MAX_OPPONENTS_AROUND_PLAYER));
        for (var place = first; place <= last; place++)
        {
            var bracket = BracketOf(place);
            PlayerInfo row;
            if (place == index)
            {
                row = LeagueService.Instance.CreatePlayerInfo(index, playerScore, useProfileName: false);
                (row.rankColor, row.otherRankColor) = (bracket?.playerColor, bracket?.playerDarkColor);
            }
            else
            {
                row = OpponentGenerator.GenerateOpponentForCurrentLeagueWithTargetScore(random, opponentScores[place]);
                (row.rankColor, row.otherRankColor) = (bracket?.bracketColor, bracket?.darkBracketColor);
            }

            row.rank = place + 1;
            leaderboardData.Add(row);
        }
    }

    /// <summary>The column of opponent scores, highest first, each within [min, max] before the multiplier.</summary>
    public List<int> GenerateOrderedOpponentScoresWithVariance(int count, float minScore, float maxScore, Random random)
    {
        var scores = new List<float>(count);
        for (var position = 0; position < count; position++)
        {
            var t = count > 1 ? position / (float)(count - 1) : 0f;
            var share = Math.Clamp(opponentScoreCurve.Evaluate(t), 0f, 1f);
            var middle = (maxScore - minScore) * share + minScore;
            var spread = MathF.Min(middle - minScore, maxScore - middle);
            var swing = (float)(2 * random.NextDouble() - 1);
            scores.Add(middle + spread * varianceMultiplier * swing);
        }

        if (useScoreMultiplierVariance)
            scores = GetScoresWithScoreMultiplierVariance(scores);
        scores.Sort((left, right) => right.CompareTo(left));
        return scores.ConvertAll(score => (int)MathF.Round(score, MidpointRounding.ToEven));
    }

    public List<float> GetScoresWithScoreMultiplierVariance(List<float> scores) =>
        scores.ConvertAll(score => scoreMultiplierOnTournamentStart * score * additionalMultiplierVariance);

    /// <summary>
    /// The player's place, 0 the top, as the player's row shows it: below every opponent, and before any board has been
    /// drawn, the place under all of them.
    /// </summary>
    public int GetPlayerPlace()
    {
        var score = SaveState?.score ?? 0;
        var index = opponentScores.FindIndex(opponent => opponent <= score);
        return index < 0 ? participantCount : Math.Min(index, participantCount);
    }

    /// <summary>
    /// What the place pays: the first bracket, by bound, that reaches it; nothing below the last. Asking is the claim,
    /// and analytics hear of it.
    /// </summary>
    public override RewardDefinition[] GetRewards()
    {
        var place = GetPlayerPlace();
        TournamentAnalytics.RewardClaimed(AnalyticsName, place, CurrentScore);
        return rewardBrackets.OrderBy(bracket => bracket.maxPlacement)
            .FirstOrDefault(bracket => place < bracket.maxPlacement)?.rewards ?? [];
    }

    // A tower's score is gained outside the runs, so a hard quit has nothing to undo.
    public override void ResetScore()
    {
    }

    // A tower never offers a revive.
    public override bool HandleReviveQualification(ref ReviveQualification qualification)
    {
        qualification = ReviveQualification.DidNotQualify;
        return false;
    }

    // A tournament starts by itself and cannot be left.
    public override void CompetitionExited()
    {
    }

    public RewardDefinition[] ClaimRewards(string source)
    {
        InitializeRewardsManager();
        return RewardsManager!.ClaimRewards(source);
    }

    /// <summary>
    /// Pays the final place and ends the tournament, then writes the save, so that the claim and the end reach the
    /// disk together. The rewards go to the home page to be shown.
    /// </summary>
    public RewardDefinition[] ClaimFinalRewards()
    {
        var rewards = ClaimRewards(ClaimSource);
        RewardsManager!.ClearRewardClaimed();
        CompetitionSystem.Instance.InvokeCompetitionRewards(rewards);
        Deactivate();
        Core.SaveNow();
        return rewards;
    }

    /// <summary>Every score source: progress counts only while the tournament runs and the game is online.</summary>
    public void OnTournamentProgressed(int value)
    {
        // A board that has ended keeps its final score, whatever comes in while it waits for the claim.
        if (OnlineChecker.IsOnline && State == CompetitionState.Active)
            ProgressTournament(value);
    }

    /// <summary>
    /// With the leagues unlocked and no claim waiting: at the first activation draws the board's start values and tells
    /// of the tournament, then follows the score's source.
    /// </summary>
    public override void OnSetActive()
    {
        if (!IsUnlocked || State == CompetitionState.PendingReward)
            return;

        if (!CheckIfViewed() && State == CompetitionState.Active)
        {
            InitializeLeaderboard();
            ShowCompetitionInfoPopUp(overlay: false);
            SetViewed();
        }

        FollowSource();
    }

    /// <summary>Stops following the source before the system looks for the next competition, which may follow it anew.</summary>
    public override void Deactivate()
    {
        UnsubscribeFromEvents();
        base.Deactivate();
        CompetitionSystem.Instance.ReInitializeSystem();
    }

    public override void Unload()
    {
        UnsubscribeFromEvents();
        base.Unload();
    }

    public override void OnWidgetClicked()
    {
        SetViewed();
        switch (State)
        {
            case CompetitionState.Available or CompetitionState.Active or CompetitionState.PendingReward:
                GenerateLeaderboard(CurrentScore);
                if (tournamentPagePopUpUI is { } page)
                    PopupController.Instance.ShowPopup(page, OnPageOpened, OnTournamentPopupClosed);
                break;
            case CompetitionState.Inactive or CompetitionState.Offline:
                break;
            case CompetitionState.Foreshadowed:
                ShowCompetitionInfoPopUp(overlay: false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State), State, "A tournament cannot be in this state.");
        }
    }

    // A tournament plays no run of its own: a run's win or loss means nothing to it.
    protected override void OnModeEndedHandler(GameEndReason reason)
    {
    }

    /// <summary>The page has opened, and reads the rows from <see cref="LeaderboardData"/>.</summary>
    public virtual void OnTournamentPopupOpened(PopupUI page)
    {
    }

    public virtual void OnTournamentPopupClosed(PopupUI page)
    {
    }

    // The home page may ask for an ended tournament's page more than once before the launch popups show, and the
    // launch queue keeps every request. A later one opens after the claim, when the page would show the next
    // tournament, whose board was never drawn: it closes before it is shown.
    private void OnPageOpened(PopupUI page)
    {
        if (CompetitionSystem.Instance.GetActiveCompetitionOfType<BaseTournamentCompetitionAsset>(CompetitionType.Tournament) == this)
            OnTournamentPopupOpened(page);
        else
            page.Close();
    }

    /// <summary>
    /// Shows the info popup, once, while the tournament runs and has not been seen; false when there was nothing to
    /// show. The home page asks after the waiting claims.
    /// </summary>
    public bool TryShowInfoPopup()
    {
        if (CheckIfViewed() || State != CompetitionState.Active)
            return false;

        ShowCompetitionInfoPopUp(overlay: false);
        SetViewed();
        return true;
    }

    public abstract void ProgressTournament(int value);

    /// <summary>Hooks the source of the score, first unhooking it, so that a handler is never added twice.</summary>
    public abstract void SubscribeToEvents();

    public abstract void UnsubscribeFromEvents();

    /// <summary>Starts following the source at activation.</summary>
    protected virtual void FollowSource() => SubscribeToEvents();

    /// <summary>Queues the toast that counts from <see cref="BaseCompetitionAsset.PreviousScore"/> to the score.</summary>
    protected void QueueProgressToast()
    {
        if (tournamentProgressPopup is { } toast && InGamePopupController.HasInstance)
            InGamePopupController.Instance.QueuePopup(toast);
    }

    /// <summary>What is held back or waits for the home page, kept with the occurrence.</summary>
    protected int HeldProgress
    {
        get => SaveState?.heldProgress ?? 0;
        set
        {
            RequireSaveState().heldProgress = value;
            SetSaveStateDirty();
        }
    }

    private RewardBrackets? BracketOf(int place) =>
        Array.Find(rewardBrackets, bracket => bracket.maxPlacement > place);

    // The low 32 bits of the start's ticks and a hash of the id that is the same at every launch, wrapping around.
    private int Seed() => unchecked((int)(uint)RequireSaveState().startTime.Ticks + StableHash.Of(UniqueID.UniqueName));
}
