using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Screens.Run.Boosters;
using Nolu.Analytics;
using Nolu.Lifecycle;
using SkarvoAnalytics;

namespace Game.Runs.Boosters;

// The boosters of one run: offered at its start, won at a revive, and switched off at its finish.
public sealed partial class BoosterManager
{
    private const string AdPlacement = "VideoForReward:" + Placements.BoosterScreen;

    private readonly List<BoosterType> activeBoosters = [];

    /// <summary>The run that boosters can be activated for, until it finishes.</summary>
    private BaseMode? run;

    public event Action<BoosterType>? OnBoosterActivated;

    public event Action? OnBoosterMenuOpened;

    public event Action? OnBoosterMenuClosed;

    /// <summary>In the order of their activation. They stay listed until the next run starts.</summary>
    public IReadOnlyList<BoosterType> ActiveBoosters => activeBoosters;

    /// <summary>From the request for the menu, which may have to wait for other popups, until it has closed.</summary>
    public bool IsBoosterMenuOpen { get; private set; }

    public bool IsBoosterActive(BoosterType type) => activeBoosters.Contains(type);

    /// <summary>Activates a booster from the stock or, with none left, once an advert has paid for it.</summary>
    /// <returns>False outside a run, and for a booster that is active or that the player never had.</returns>
    public bool TryActivateBooster(BoosterType type)
    {
        if (run is null || FindEntry(type) is not { } entry || IsBoosterActive(type))
            return false;

        if (entry.amount <= 0)
        {
            GameAdUtility.OpenAd(new OpenAdData(AdPlacement, Screen.Centre, OnReward));
            return true;
        }

        BoosterAnalytics.BoosterNonRVAmountChanged(type, -1, isFreeVisuals: !entry.firstBoosterUsed);
        entry.amount--;
        entry.firstBoosterUsed = true;
        SetDirty();

        // A kill must not hand the booster back for another run.
        Core.SaveNow();
        EnableBooster(type);
        return true;

        void OnReward()
        {
            BoosterAnalytics.BoosterRVUsed(type);
            EnableBooster(type);
        }
    }

    /// <summary>Each booster's analytics name, followed by 1 if it is active and by 0 if not.</summary>
    public string GetBoosterAnalyticsData() => Boosters.Count == 0
        ? "None"
        : string.Concat(Boosters.Select(booster => booster.analyticsName + (IsBoosterActive(booster.id) ? "1" : "0")));

    private void OnRunStarted()
    {
        EndRun();
        activeBoosters.Clear();
        if (Gameplay.CurrentGameModeType != GameModeType.Endless)
            return;

        // Also without the menu: the run that the tutorial turns into has none, but its revives offer boosters.
        run = Gameplay.CurrentGameMode;
        run.onRevived += OnGameModeRevived;
        run.onFinished += OnFinished;
        if (BoosterScreenAvailable)
            OpenMenu();
    }

    private void OpenMenu()
    {
        IsBoosterMenuOpen = true;
        UI_BoostersMenu.Template.ShowPopup(menu => menu.FillEntries(), _ => OnMenuClosed());
        OnBoosterMenuOpened?.Invoke();
    }

    private void OnMenuClosed()
    {
        IsBoosterMenuOpen = false;
        OnBoosterMenuClosed?.Invoke();
    }

    private void EnableBooster(BoosterType type)
    {
        if (run is null || IsBoosterActive(type))
            return;

        activeBoosters.Add(type);
        GetBooster(type).ActivateBooster();
        OnBoosterActivated?.Invoke(type);
    }

    private void OnGameModeRevived()
    {
        var revives = ReviveController.Instance;
        if (revives.RevivesUsed > 0 && revives.GetCurrentReviveSettings() is { boosterRevive: true } offer)
            EnableBooster(offer.boosterType);
    }

    private void OnFinished(GameEndReason reason) => EndRun();

    private void EndRun()
    {
        if (run is null)
            return;

        run.onRevived -= OnGameModeRevived;
        run.onFinished -= OnFinished;
        run = null;
        foreach (var type in activeBoosters)
            GetBooster(type).DeactivateBooster();
    }
}
