using Game.Foundation.Settings;
using Game.Goals.Challenges;
using Game.Runs.Modes;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Runs.Boosters;

/// <summary>Keeps the stock of boosters, offers it before an endless run, and runs those that are chosen.</summary>
public sealed partial class BoosterManager(BoosterSettings settings)
    : SingletonObjectSaveHandler<BoosterManagerData, BoosterManager>
{
    public override string SaveDataKey => nameof(BoosterManager);

    public override int SaveDataVersion => 1;

    /// <summary>In the order in which they unlock.</summary>
    public IReadOnlyList<BaseBooster> Boosters { get; } =
        [.. settings.boosters.OrderBy(each => each.challengeToUnlock)];

    /// <inheritdoc cref="BoosterSettings.floaterOffset"/>
    public Vector2 FloaterOffset => settings.floaterOffset;

    /// <inheritdoc cref="BoosterSettings.freeBoosterText"/>
    public Term FreeBoosterText => settings.freeBoosterText;

    public bool CanShowBoosterScreen => HasReachedChallenge(settings.minChallengeToShow);

    public bool IsBoosterSystemUnlocked => CanShowBoosterScreen && FeatureSet.Boosters;

    /// <summary>The menu comes before endless runs, but not before the tutorial.</summary>
    public bool BoosterScreenAvailable =>
        IsBoosterSystemUnlocked && Gameplay is { CurrentGameModeType: GameModeType.Endless, IsTutorialFinished: true };

    private static int CompletedChallenges =>
        ChallengeSystem.HasInstance ? ChallengeSystem.Instance.ChallengeCompletedCount : 0;

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>Whether all challenges before the one of this number are completed.</summary>
    public static bool HasReachedChallenge(int number) => CompletedChallenges >= number - 1;

    public override void Initialize()
    {
        base.Initialize();
        GameplayController.NowOrOnGameplayControllerSet(OnSystemsInitialized);
    }

    /// <summary>Adds to the stock, also of a booster that is still locked.</summary>
    /// <returns>False, with nothing changed, for a number that is no booster type.</returns>
    public bool GainBooster(BoosterType type, int amount)
    {
        if (!Enum.IsDefined(type))
            return false;

        var entry = GetOrCreateEntry(type);
        entry.amount = int.CreateSaturating((long)entry.amount + amount);
        SetDirty();
        Core.SaveNow();
        return true;
    }

    public bool IsBoosterUnlocked(BoosterType type) => FindEntry(type) is { unlocked: true };

    /// <summary>The boosters that this run could still be given.</summary>
    public List<BoosterType> GetAvailableBoosters() => IsBoosterSystemUnlocked
        ? [.. State.boosterData.Keys.Where(type => IsBoosterUnlocked(type) && !IsBoosterActive(type))]
        : [];

    /// <summary>Every booster, with the player's stock of it.</summary>
    public List<UIBoosterInfo> GetUIData() => [.. Boosters.Select(booster => WithStock(booster.GetUIBoosterInfo()))];

    /// <inheritdoc cref="BaseBooster.GetUIBoosterInfo"/>
    public UIBoosterInfo GetBoosterUIData(BoosterType type) => GetBooster(type).GetUIBoosterInfo();

    private void OnSystemsInitialized()
    {
        // A numbered challenge joins the completed count when it is claimed, so the claim is checked too.
        Gameplay.ChallengeSystem.OnChallengeCompleted += _ => CheckBoosterUnlock();
        Gameplay.ChallengeSystem.OnChallengeClaimed += _ => CheckBoosterUnlock();
        Gameplay.OnStartEndlessRun += OnRunStarted;
        CheckBoosterUnlock();
    }

    private void CheckBoosterUnlock()
    {
        if (!CanShowBoosterScreen)
            return;

        foreach (var booster in Boosters)
        {
            if (IsBoosterUnlocked(booster.id) || !HasReachedChallenge(booster.challengeToUnlock))
                continue;

            var entry = GetOrCreateEntry(booster.id);
            (entry.firstBoosterUsed, entry.unlocked) = (false, true);
            GainBooster(booster.id, booster.freeAmountOnUnlock);
            BoosterAnalytics.BoosterNonRVAmountChanged(booster.id, booster.freeAmountOnUnlock, isFreeVisuals: false);
        }
    }

    private UIBoosterInfo WithStock(UIBoosterInfo info) => FindEntry(info.type) is { } entry
        ? info with { amountAvailable = entry.amount, firstBoosterUsed = entry.firstBoosterUsed }
        : info;

    private BaseBooster GetBooster(BoosterType type) => Boosters.First(booster => booster.id == type);

    private BoosterSaveData? FindEntry(BoosterType type) => State.boosterData.GetValueOrDefault(type);

    private BoosterSaveData GetOrCreateEntry(BoosterType type) => State.boosterData[type] = FindEntry(type) ?? new();
}
