using Game.Events.Competitions;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Save;
using Game.Goals.Challenges;
using Game.Goals.MetaFeatures;
using Game.Motorbike.Drive;
using Game.Outside.Adverts;
using Game.Runs.Boosters;
using Game.Runs.Modes;
using Game.Runs.Statistics;
using Game.Screens.Run.Revives;
using Nolu.Analytics;
using Nolu.Lifecycle;
using SkarvoAnalytics;

namespace Game.Runs.Revive;

/// <summary>
/// Decides whether a crashed endless run may go on and why, and what each revive brings. Nothing of it is saved.
/// </summary>
public sealed class ReviveController : SingletonBehaviour<ReviveController>
{
    public const string PlacementUsed = "VideoForReward:" + Placements.RVReviveUsed;

    /// <summary>The offers of this run, in order. Each is drawn once, when it is first asked for.</summary>
    private readonly List<ReviveSettingsEntry> revives = [];

    private readonly InstantRevive instantRevive;

    public ReviveController() => instantRevive = new InstantRevive(Settings.instantReviveRemoteSettings);

    /// <summary>An advert has paid for a revive.</summary>
    public event Action? OnReviveUsed;

    public ReviveSettings Settings { get; } = ReviveSettings.Load();

    public int RevivesUsed => RunStats.revivesUsed;

    public int BoosterRevivesUsed => RunStats.boosterRevivesUsed;

    public bool HasInstantRevive => instantRevive.HasInstantRevive;

    public bool InstantReviveEnabled => InstantRevive.InstantReviveEnabled;

    /// <summary>Whether a revive multiplies the run's gems.</summary>
    public bool HaveReviveIncentives =>
        ReviveSettings.EndlessRun is { HaveConfig: true } remote
            ? remote.haveIncentive
            : instantRevive.HasReviveIncentives;

    private static GameplayController Gameplay => GameplayController.Instance;

    private static RunStats RunStats => Gameplay.RunStatsTracker.RunStats;

    private int MultiplierRevivesUsed => RevivesUsed - BoosterRevivesUsed;

    private IHandleRemoteData[] RemoteSettings => [Settings.instantReviveRemoteSettings, Settings.reviveRemoteSettings];

    /// <summary>Revives are offered once the starter rounds have unlocked them.</summary>
    public bool IsReviveUnlocked() => MetaFeature.IsFeatureUnlocked(MetaFeatureType.Revives);

    public bool HasRevivesRemaining() => RevivesUsed < Settings.GetAllowedRevivesCount();

    public ReviveQualification TryGetQualification()
    {
        if (HasInstantRevive && Gameplay.IsTutorialFinished)
            return ReviveQualification.Instant;

        if (!IsReviveUnlocked() || !HasRevivesRemaining())
            return ReviveQualification.DidNotQualify;

        if (TryGetCompetitionQualification() is { } competition)
            return competition;

        var (score, best) = (RunStats.Score, GameDataHandler.Instance.HighScore);
        if (score < Settings.minimalScoreQualification)
            return ReviveQualification.DidNotQualify;

        if (QualifiesForChallenge())
            return ReviveQualification.Challenge;
        if (score > best)
            return ReviveQualification.ScoreHigh;

        var isClose = score < best && (float)score / best >= Settings.minimalHighScorePercentageQualification.chance;
        return isClose ? ReviveQualification.Highscore : ReviveQualification.ScoreLow;
    }

    /// <summary>While online, the first active competition, by type, that has a reason of its own.</summary>
    public static ReviveQualification? TryGetCompetitionQualification()
    {
        if (!CompetitionSystem.HasInstance || !CompetitionSystem.IsOnlineCheck())
            return null;

        foreach (var competition in CompetitionSystem.Instance.ActiveCompetitions)
        {
            var qualification = ReviveQualification.DidNotQualify;
            if (competition.HandleReviveQualification(ref qualification))
                return qualification;
        }

        return null;
    }

    public ITemplate<RevivePopupUI> GetRevivePopup() => Settings.PopUpVariant;

    /// <summary>The player's challenge is active, unmet, and far enough along for a revive to count.</summary>
    public bool QualifiesForChallenge()
    {
        if (Gameplay.ChallengeSystem.DefaultChallengeSlot.Challenge is not
            { Status: ChallengeStatus.Activated } challenge || challenge.StepValue >= challenge.StepGoal)
            return false;

        var byProgress = challenge.CanReviveForProgress
            && challenge.StepValue >= MathF.Floor(Settings.reviveProgressMultiplier * challenge.StepGoal);
        var byRuns = challenge.CanReviveForRuns
            && challenge.CompletedRuns >= MathF.Floor(Settings.reviveRunsMultiplier * challenge.CompletedRunsGoal);
        return byProgress || byRuns;
    }

    public ReviveSettingsEntry GetNextReviveSettings() => GetOffer(RevivesUsed);

    /// <summary>Only for a run that has taken an offer.</summary>
    public ReviveSettingsEntry GetLastReviveUsed() => GetOffer(RevivesUsed - 1);

    /// <inheritdoc cref="GetLastReviveUsed"/>
    public ReviveSettingsEntry GetCurrentReviveSettings() => GetLastReviveUsed();

    /// <param name="position">Where to say that there is no advert, in canvas units.</param>
    /// <param name="reason">The name of the offer's qualification.</param>
    public void ReviveWithAds(
        Vector2 position, Action callbackOnReward, Action callbackOnNoReward, Action callbackOnAdError, string reason)
    {
        GameAdUtility.OpenAd(
            new OpenAdData(PlacementUsed, position, OnReward, _ => callbackOnAdError(), callbackOnNoReward));

        void OnReward()
        {
            AdsAnalytics.LogDesignAdReviveReward(reason);
            OnReviveUsed?.Invoke();
            callbackOnReward();
        }
    }

    public float GetInstantReviveDuration(bool runStart) => instantRevive.GetDuration(runStart);

    public void EnableExtraInstantReviveTime(bool enable, float extraTime) =>
        instantRevive.EnableExtraReviveTime(enable, extraTime);

    /// <inheritdoc cref="InstantRevive.Signal"/>
    public void SignalInstantRevive() => instantRevive.Signal();

    public void TriggerInstantRevive()
    {
        instantRevive.TriggeredInstantRevive();
        StartRoutine(LockInput());
    }

    protected override void OnStart()
    {
        foreach (var remote in RemoteSettings)
        {
            remote.OnRemoteDataUpdate();
            GARemoteSettings.AddListener(remote);
        }

        Gameplay.OnRunStarted += revives.Clear;
        Gameplay.OnRunRevived += OnRunRevived;
        Gameplay.OnModeEnded += OnModeEnded;
    }

    protected override void OnDestroyed()
    {
        foreach (var remote in RemoteSettings)
            GARemoteSettings.RemoveListener(remote);

        Gameplay.OnRunStarted -= revives.Clear;
        Gameplay.OnRunRevived -= OnRunRevived;
        Gameplay.OnModeEnded -= OnModeEnded;
        instantRevive.CloseWindow();
    }

    private ReviveSettingsEntry GetOffer(int index)
    {
        while (revives.Count <= index)
            revives.Add(DrawOffer());

        return revives[index];
    }

    /// <summary>The next multiplier and each booster that is still to be had are equally likely.</summary>
    private ReviveSettingsEntry DrawOffer()
    {
        var offer = Settings.GetClampedSettings(MultiplierRevivesUsed);
        var boosters = BoosterManager.Instance.GetAvailableBoosters();
        var drawn = Rng.Range(0, boosters.Count + 1);
        if (drawn == 0)
            return offer;

        var booster = BoosterManager.Instance.GetBoosterUIData(boosters[drawn - 1]);
        return new ReviveSettingsEntry
        {
            boosterRevive = true,
            boosterType = booster.type,
            mediumCurrencyMultiplier = offer.mediumCurrencyMultiplier,
            extraInfo = booster.nameExtraInfo,
        };
    }

    private void OnRunRevived()
    {
        // What paid for it, and the gems that the run owes from then on, outlive a kill.
        Core.SaveNow();
        if (Gameplay.CurrentGameModeType != GameModeType.Endless)
            return;

        instantRevive.GiveMidRunInstantRevive();
        if (!HaveReviveIncentives || MultiplierRevivesUsed == 0)
            return;

        var reached = Settings.GetClampedSettings(MultiplierRevivesUsed - 1);
        Gameplay.RunStatsTracker.SetMediumCurrencyMultiplier(reached.mediumCurrencyMultiplier);
    }

    private void OnModeEnded(GameEndReason reason) => instantRevive.CloseWindow();

    private IEnumerator<Wait> LockInput()
    {
        BikeInput.DisableInput();
        try
        {
            yield return Wait.Seconds(Settings.instantReviveInputDelay);
        }
        finally
        {
            BikeInput.EnableInput();
        }
    }
}
