using Game.Collections.CardPacks;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Collections.Shards;
using Game.Foundation.Theming;
using Game.Foundation.Timekeeping;
using Game.Goals.Missions;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Menus.RewardViews;
using Game.Runs;
using Game.Screens.Meta.Seasons;
using Nolu.Calendars;
using Nolu.Clock;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.Rewards;
using Skarvo.Platform.Drawing;
using SkarvoAnalytics;

namespace Game.Events.Seasons;

/// <summary>
/// Runs the seasons: picks the one for today, starts each afresh with empty tracks and no tokens, and ends it only on
/// a page that allows it, where the end popup first pays what is left on both tracks. Dates are local.
/// </summary>
public sealed class SeasonService(SeasonSettings settings, SeasonRewardTrack freeTrack, SeasonRewardTrack premiumTrack)
    : BaseWexaService<SeasonSaveData, SeasonSettings, SeasonService>(settings), ILogControl
{
    public const string Key = "Seasons";

    private readonly SeasonCalendar calendar = new();
    private Material? bodyMaterialCache;
    private Material? wheelMaterialCache;
    private bool isSet;
    private bool isWaitingForStarters;

    /// <summary>Raised whenever another season becomes the active one.</summary>
    public event Action? onSeasonChanged;

    /// <summary>
    /// Raised as a new season starts, before <see cref="onSeasonChanged"/>, so that what the season draws for itself is
    /// there for the screens that show the change. Not raised for a season that a launch finds under way.
    /// </summary>
    public event Action? OnSeasonBegun;

    /// <summary>Raised with a point of the canvas and an amount, for the banner to fly tokens from.</summary>
    public event Action<Vector2, int>? OnSeasonTokenGained;

    private event Action? onServiceSet;

    public override string ServiceKey => Key;

    public string LogCategory => Key;

    /// <summary>None until the service has set up the season, after the main scene starts.</summary>
    public SeasonAsset? ActiveSeason { get; private set; }

    public SeasonRewardTrack freeRewardTrack => freeTrack;

    public SeasonRewardTrack premiumRewardTrack => premiumTrack;

    public SeasonRewardTrack FreeRewardTrack => freeTrack;

    public SeasonRewardTrack PremiumRewardTrack => premiumTrack;

    public SeasonCalendar Calendar => calendar;

    public static SeasonCollection SeasonCollection => SeasonCollection.Instance;

    public static BaseTrackingIntCurrency SeasonCurrency => CurrencyService.Instance.Season;

    public DateTime ActiveSeasonStartDate => State.seasonStartDate;

    public DateTime ActiveSeasonEndDate => State.seasonEndDate;

    public bool HasActiveSeasonEnded => CurrentTime.Local >= State.seasonEndDate;

    public bool HasUnclaimedFreeRewards => freeTrack.UnclaimedSteps.Any();

    public bool HasUnclaimedPremiumRewards => premiumTrack.UnclaimedSteps.Any();

    public static bool StarterMissionsCompleted =>
        MissionSystem.HasInstance && MissionSystem.Instance.IsInitialized && MissionSystem.Instance.CompletedStarterMissions;

    private bool IsOnAllowedPage => UI.HasInstance && Settings.allowedPagesToShow.Contains(UI.Instance.CurrentPageID);

    public override void Initialize()
    {
        ActiveSeason = null;
        base.Initialize();
        calendar.UpdateEntries(SeasonCollection);
        GameplayController.NowOrOnGameplayControllerSet(OnGameplayControllerSet);
        TimeService.onDayChanged += OnDayChanged;
        freeTrack.OnStepIncreased += OnFreeStepIncreased;
        Core.Running.OnShutdown += OnShutdown;
    }

    /// <summary>Unclaimed steps of both tracks, once the starter missions are done; 0 before.</summary>
    public int GetUnclaimedRewardCount() =>
        StarterMissionsCompleted ? freeTrack.UnclaimedSteps.Count() + premiumTrack.UnclaimedSteps.Count() : 0;

    /// <summary>Runs the callback now when a season is set, else once it is.</summary>
    public void AddServiceReadyCallback(Action callback)
    {
        if (isSet && ActiveSeason is not null)
            callback();
        else
            onServiceSet += callback;
    }

    public SeasonPopupSet GetActiveSeasonPopupSet() => GetSeasonPopupSet(State.calendarId);

    /// <summary>
    /// A special season's own look; else the settings' looks in turn by the entry's place in the calendar; the first
    /// for an entry the calendar does not know.
    /// </summary>
    public SeasonPopupSet GetSeasonPopupSet(CalendarEntryUniqueID? id)
    {
        var index = calendar.IndexOf(id);
        if (index < 0)
            return Settings.popupSets[0];
        if (SeasonCollection.TryGetByCalendarEntry(id!, out var season) && season is { isSpecialSeason: true, popupSet: { } own })
            return own;
        return Settings.popupSets[index % Settings.popupSets.Count];
    }

    /// <summary>The look of a season, as its first calendar entry has it.</summary>
    public SeasonPopupSet GetSeasonLook(SeasonAsset season) =>
        GetSeasonPopupSet(season.CalenderEntries.Count > 0 ? season.CalenderEntries[0].UniqueID : null);

    /// <summary>
    /// The number of the season under way, which it took as it began and keeps whatever the clock does; before a
    /// season is set up, the count of seasons begun by now.
    /// </summary>
    public int GetSeasonsOccured() =>
        IsInitialized && State.seasonNumber is { } number ? number : CountSeasonsOccurred(CurrentTime.Local);

    /// <summary>The number that a season beginning at the date takes: it counts itself from its first instant.</summary>
    public int NumberOfSeasonBegunAt(DateTime start) => CountSeasonsOccurred(start.AddTicks(1));

    /// <summary>
    /// The months since the authored month, and every occurrence of a special season begun before the date: a regular
    /// season's entry is its month's season, and counted as the month.
    /// </summary>
    public int CountSeasonsOccurred(DateTime now)
    {
        var count = 0;
        foreach (var season in SeasonCollection.Values.Where(season => season.isSpecialSeason))
        {
            foreach (var entry in season.CalenderEntries)
            {
                var latest = entry.FindOccurenceSkip(now);
                if (entry.GetOccurenceStartDate(latest) < now)
                    count += (int)latest + 1;
            }
        }

        var months = MonthsSinceAuthored(now);
        return months >= 0 ? count + months : count;
    }

    public void GainSeasonToken(Vector2 position, int amount) => OnSeasonTokenGained?.Invoke(position, amount);

    /// <summary>Ends a season that is over, or else announces the active one once.</summary>
    /// <returns>Whether a popup was asked for.</returns>
    public bool TryShowSeasonPopup()
    {
        if (!StarterMissionsCompleted)
            return false;
        if (TryUpdateActiveSeason())
            return true;
        if (State.seenNewSeason || ActiveSeason is null)
            return false;

        State.seenNewSeason = true;
        State.SetDirty();
        PopupController.Instance.ShowPopup(SeasonAnnouncementPopupUI.Template);
        return true;
    }

    public bool TryShowSeasonInfoPopup()
    {
        if (State.seenInfoPopup)
            return false;

        ShowSeasonInfoPopup();
        return true;
    }

    public void ShowSeasonInfoPopup()
    {
        State.seenInfoPopup = true;
        State.SetDirty();
        PopupController.Instance.ShowPopup(SeasonInfoPopup.Template);
    }

    /// <summary>Dresses a bike view in the season's featured bike; a season that features none leaves it as it is.</summary>
    public void SetFeatureBikeOnVehicleUI(VehicleUI ui)
    {
        if (GetFeaturedBike() is not var (vehicle, wheel))
            return;

        var theme = Themes.Instance.GetCategoryTheme(VehicleCategory.Legendary);
        ui.Set(vehicle, wheel, theme);
        var look = GetActiveSeasonPopupSet();
        bodyMaterialCache ??= new Material();
        wheelMaterialCache ??= new Material();
        (bodyMaterialCache.Body, bodyMaterialCache.Glow, bodyMaterialCache.Alternative) =
            (look.bodyColor, look.bodyGlowColor, theme.alternativeColor);
        (wheelMaterialCache.Body, wheelMaterialCache.Glow, wheelMaterialCache.Alternative) =
            (look.wheelColor, look.bodyColor, theme.alternativeColor);
        ui.SetMaterials(bodyMaterialCache, wheelMaterialCache);
    }

    /// <summary>A special season's own bike; else the first legendary bike shard of the premium track.</summary>
    public (VehicleID Vehicle, WheelID Wheel)? GetFeaturedBike()
    {
        if (ActiveSeason is not { } season)
            return null;
        if (season.isSpecialSeason)
            return season.specialSeasonVehicleID.ToID(ShardConstants.VehicleOffset, VehicleID.Invalid) is var special
                and not VehicleID.Invalid
                ? (special, season.specialSeasonWheelID)
                : null;

        foreach (var step in premiumTrack.steps)
        {
            var shard = FeaturedShardOf(step);
            if (shard.GetCosmeticType() == CosmeticTypeID.Vehicle && shard.IsInCatalogue()
                && shard.GetRarity() == VehicleCategory.Legendary)
                return (shard.ToID<VehicleID>(), WheelID.Solid);
        }

        return null;
    }

    /// <summary>Queues the end popup, which pays what is left on both tracks as it closes and starts the next season.</summary>
    public void ShowSeasonEndPopUp() =>
        PopupController.Instance.ShowPopup(SeasonEndRewardClaimPopUpUI.Template, closedCallback: _ =>
        {
            ClaimFreeRewards();
            ClaimPremiumRewards();
            CardPackService.Instance.DisableManualClaimPacksAndClaimPacks();
            StartNextSeason();
            TryShowSeasonPopup();
        });

    public void ClaimFreeRewards() => ClaimAll(freeTrack, isFree: true);

    public void ClaimPremiumRewards() => ClaimAll(premiumTrack, isFree: false);

    /// <summary>Ends the season, on an allowed page only: by the end popup when anything is left to claim.</summary>
    /// <returns>Whether the end popup was asked for.</returns>
    public bool TryEndSeason()
    {
        if (!IsOnAllowedPage)
            return false;

        CardPackService.Instance.SetManualClaimPacks();
        if (HasUnclaimedFreeRewards || HasUnclaimedPremiumRewards)
        {
            ShowSeasonEndPopUp();
            return true;
        }

        CardPackService.Instance.DisableManualClaimPacksAndClaimPacks();
        StartNextSeason();
        return false;
    }

    /// <summary>
    /// Ends a season that is over, or one that a special season interrupts: one that begins while it runs, not one that
    /// a clock set back finds before it.
    /// </summary>
    /// <returns>Whether the end popup was asked for.</returns>
    public bool TryUpdateActiveSeason()
    {
        if (!HasActiveSeasonEnded && ActiveSeason is not null)
        {
            var now = GetNewActiveSeason();
            if (now is not { Season.isSpecialSeason: true } || now.Value.Season == ActiveSeason
                || now.Value.Occurence.startDateTime <= State.seasonStartDate)
                return false;
        }

        return TryEndSeason();
    }

    /// <summary>Starts the season for now: no tokens, empty tracks, and its dates and its number in the save.</summary>
    public void SetNewSeason() => SetNewSeason(GetNewActiveSeason());

    private void SetNewSeason((SeasonAsset Season, EventOccurence Occurence)? next)
    {
        if (next is not var (season, occurence))
        {
            this.LogError("The season calendar has no entries.");
            return;
        }

        // Before the tracks are cleared, as their random rewards are rolled by the number. A season counted on other
        // terms before, or after a clock set back, still takes a number after the last one.
        State.seasonNumber = Math.Max(NumberOfSeasonBegunAt(occurence.startDateTime), (State.seasonNumber ?? 0) + 1);
        SeasonCurrency.CurrentValue = 0;
        freeTrack.ClearProgress(season.freeRewardSteps);
        premiumTrack.ClearProgress(season.premiumRewardSteps);
        (State.calendarId, State.lastActiveSeason) = (occurence.uniqueID, season.UniqueID);
        (State.seasonStartDate, State.seasonEndDate) = (occurence.startDateTime, occurence.endDateTime);
        State.seenNewSeason = false;
        State.SetDirty();
        ActiveSeason = season;
        OnSeasonBegun?.Invoke();
        onSeasonChanged?.Invoke();
    }

    /// <summary>
    /// The first entry that runs now; when none does, the month's turn of the regular seasons' entries, from the 1st to
    /// the next 1st.
    /// </summary>
    public (SeasonAsset Season, EventOccurence Occurence)? GetNewActiveSeason() => GetSeasonAt(CurrentTime.Local);

    public (SeasonAsset Season, EventOccurence Occurence)? GetSeasonAt(DateTime now)
    {
        if (calendar.Entries.Count == 0)
            return null;

        var occurence = calendar.GetFirstActive(now);
        if (occurence is null)
        {
            var turns = calendar.Turns;
            var entry = turns[Math.Abs(MonthsSinceAuthored(now)) % turns.Count];
            var start = new DateTime(now.Year, now.Month, 1);
            occurence = new EventOccurence(
                entry.UniqueID, start, 0, TimeSpan.FromDays(DateTime.DaysInMonth(now.Year, now.Month)));
        }

        return SeasonCollection.TryGetByCalendarEntry(occurence.uniqueID, out var season) ? (season, occurence) : null;
    }

    public override void LoadSaveDataWrapper(Nolu.SaveSystem.SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);

        // A save from before the number was kept gives its season the number that the season took as it began.
        if (State.seasonNumber is null && State.seasonStartDate != DateTime.MinValue)
        {
            State.seasonNumber = NumberOfSeasonBegunAt(State.seasonStartDate);
            State.SetDirty();
        }

        if (isSet)
            SetUpActiveSeason();
    }

    /// <summary>
    /// Follows the season that ends with the season for now, unless a clock set back makes that the same season or
    /// one before it: then with the season from the ended one's end. Saved at once, with what the new season drew.
    /// </summary>
    private void StartNextSeason()
    {
        var now = GetNewActiveSeason();
        SetNewSeason(now is { } found && found.Occurence.startDateTime > State.seasonStartDate
            ? now
            : GetSeasonAt(State.seasonEndDate));
        Core.SaveNow();
    }

    private int MonthsSinceAuthored(DateTime now) =>
        (now.Year - Settings.lastYear) * 12 + now.Month - Settings.lastMonth;

    private void OnGameplayControllerSet()
    {
        SetUpActiveSeason();
        isSet = true;
        TryUpdateActiveSeason();
        var ready = onServiceSet;
        onServiceSet = null;
        ready?.Invoke();
        if (!StarterMissionsCompleted && MissionSystem.HasInstance && !isWaitingForStarters)
        {
            isWaitingForStarters = true;
            MissionSystem.Instance.OnStarterMissionCompleted += OnStarterMissionsCompleted;
        }
    }

    private void OnStarterMissionsCompleted()
    {
        MissionSystem.Instance.OnStarterMissionCompleted -= OnStarterMissionsCompleted;
        isWaitingForStarters = false;
        TryShowSeasonInfoPopup();
    }

    private void SetUpActiveSeason()
    {
        if (SeasonCollection.TryGetItem(State.lastActiveSeason, out var saved))
        {
            ActiveSeason = saved;
            freeTrack.InitializeWithSteps(saved.freeRewardSteps);
            premiumTrack.InitializeWithSteps(saved.premiumRewardSteps);
            onSeasonChanged?.Invoke();
            return;
        }

        // The tracks take their states first, so that the new season clears those of the season before.
        var first = GetNewActiveSeason()?.Season;
        freeTrack.InitializeWithSteps(first?.freeRewardSteps ?? []);
        premiumTrack.InitializeWithSteps(first?.premiumRewardSteps ?? []);
        SetNewSeason();
    }

    private void ClaimAll(SeasonRewardTrack track, bool isFree)
    {
        foreach (var step in track.UnclaimedSteps.ToList())
        {
            if (track.ClaimReward(step))
                SeasonAnalytics.ClaimedRewardReceived(track.GetStepIndex(step), isFree, step.ID);
        }
    }

    private ShardID FeaturedShardOf(RewardTrack.Step step)
    {
        if (step.ID == RewardNames.LegendaryRandomShard)
            return premiumTrack.TryGetExtraData(step, out var rolled) ? rolled.ToShardID() : ShardID.Invalid;
        return step.ID == RewardNames.Shard ? step.extraData.ToShardID() : ShardID.Invalid;
    }

    private void OnDayChanged()
    {
        if (isSet)
            TryUpdateActiveSeason();
    }

    private static void OnFreeStepIncreased(int index) => SeasonAnalytics.SkarvoPassProgressed(index + 1);

    private void OnShutdown()
    {
        TimeService.onDayChanged -= OnDayChanged;
        if (isWaitingForStarters && MissionSystem.HasInstance)
            MissionSystem.Instance.OnStarterMissionCompleted -= OnStarterMissionsCompleted;
        freeTrack.OnStepIncreased -= OnFreeStepIncreased;
        Core.Running.OnShutdown -= OnShutdown;
    }
}
