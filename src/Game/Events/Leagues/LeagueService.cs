using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Foundation.Countries;
using Game.Foundation.Maths;
using Game.Foundation.Profiles;
using Game.Goals.DailyLogin;
using Game.Menus.Popups;
using Game.Runs.Scoring;
using Game.Screens.Meta.Leagues;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Location;

namespace Game.Events.Leagues;

/// <summary>
/// Places the player in a league by the trophies held, tells of a league reached but not yet celebrated, and
/// simulates each league's board around the player from a seed drawn once per save, so that the same trophies always
/// show the same riders. It also holds back the shards of the leagues not yet reached.
/// </summary>
public sealed class LeagueService(LeagueSettings settings)
    : BaseWexaService<LeagueSaveData, LeagueSettings, LeagueService>(settings)
{
    public const string Key = "League";

    private const int SeedCount = 50_000;

    private Random randomizer = new(0);
    private LeagueCurrency? followed;

    /// <summary>Raised on every change of the trophies while the current league has not been celebrated.</summary>
    public event Action? OnPromoteToNewLeague;

    /// <summary>Raised once a new league has been celebrated.</summary>
    public event Action? OnEnteredNewLeague;

    public override string ServiceKey => Key;

    public static LeagueCurrency LeagueCurrency => CurrencyService.Instance.League;

    private static int Trophies => LeagueCurrency.CurrentValue;

    public override void Initialize()
    {
        base.Initialize();
        Core.OnInitialized += OnCoreInitialized;
    }

    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        State.leagueSeed = Rng.Range(0, SeedCount);
        State.SetDirty();
    }

    public LeagueEntryInfo GetPlayerCurrentLeague() => Settings.GetLeague(Trophies);

    /// <summary>The league below the current one; the lowest is its own.</summary>
    public LeagueEntryInfo GetPlayerPreviousLeague()
    {
        var index = Math.Max(0, GetPlayerCurrentLeague().index - 1);
        return new LeagueEntryInfo(Settings.leagues[index], index);
    }

    public bool IsLastLeague() => GetPlayerCurrentLeague().index == Settings.leagues.Count - 1;

    /// <summary>Whether the player has left the league behind, or is in it.</summary>
    public bool PassedLeague(LeagueData league) =>
        Trophies >= league.requirement || GetPlayerCurrentLeague().league == league;

    /// <summary>
    /// Whether the current league has been greeted: it is the last one greeted, or below it, as after a save from
    /// another device with fewer trophies; a league left and reached again is not greeted twice.
    /// </summary>
    public bool HaveSeenCurrentLeague() => GetPlayerCurrentLeague().index <= State.lastSeenLeague;

    /// <summary>The share of the way to the next league, as it stood before the last trophies; 1 in the highest.</summary>
    /// <param name="offset">Trophies not yet counted, such as those still flying to the tracker.</param>
    public float GetPercentageProgressToNextLeague(int offset)
    {
        var trophies = Trophies - offset;
        var (league, index) = Settings.GetLeague(trophies);
        if (index == Settings.leagues.Count - 1)
            return 1;

        var previous = Settings.GetPreviousRequirement(index);
        return previous == league.requirement
            ? 0
            : MathX.Clamp01((float)(trophies - previous) / (league.requirement - previous));
    }

    public ShardID[] GetLockedCosmetics() => [.. Settings.GetLockedCosmeticsForLeague(Trophies)];

    public LeagueData? GetLeagueDataWithShard(ShardID id) => Settings.GetLeagueDataWithShard(id);

    public PlayerInfo[] GetPlayersAround(int count) => GetPlayersAround(State.leagueSeed, Trophies, count);

    /// <summary>
    /// The board of the league of the trophies, lowest row first: the generated riders follow the league's curve,
    /// and the player stands just below the first with more trophies, or at the top.
    /// </summary>
    public PlayerInfo[] GetPlayersAround(int seed, int currency, int count)
    {
        var rows = new PlayerInfo[Math.Max(count, 0)];
        if (rows.Length == 0)
            return rows;

        var (league, index) = Settings.GetLeague(currency);
        var places = league.playersToBeat;
        var before = Settings.GetSumPlayerCountToLeague(index);
        var min = Settings.GetMinMaxRanking(currency, count);
        var garage = VehicleService.Instance;
        var vehicles = garage.VehicleCollection.Accessible.ToList();
        var wheels = garage.WheelCollection.Accessible.ToList();
        var placed = 0;
        for (var row = 0; row < rows.Length; row++)
        {
            var place = places == 1 ? 0 : MathX.Clamp01((float)(min + 1 + row - placed) / (places - 1));
            var points = Settings.GetPoints(index, place);
            var rank = places - min - 1 - row;
            if (placed == 0 && (points > currency || row == rows.Length - 1))
            {
                rows[row] = CreatePlayerInfo(rank, currency, useProfileName: true);
                placed = 1;
                continue;
            }

            randomizer = new Random(unchecked(seed + before + min + 1 + row + placed));
            var other = CreateOtherPlayerInfo(rank, points, league.chanceOfDefaultName, league.scoreMultiplierCurve, place);
            other.vehicleID = vehicles[randomizer.Next(0, vehicles.Count)];
            other.wheelID = wheels[randomizer.Next(0, wheels.Count)];
            rows[row] = other;
        }

        return rows;
    }

    /// <summary>The player's own row, in the bike and wheel of the garage.</summary>
    public PlayerInfo CreatePlayerInfo(int rank, int points, bool useProfileName)
    {
        var garage = VehicleService.Instance;
        var profiles = PlayerProfileSystem.Instance;
        return new PlayerInfo
        {
            rank = rank + 1,
            score = points,
            name = useProfileName ? profiles.GetProfileName() : profiles.GetYouString(),
            vehicleID = Pick(garage.VehicleCollection),
            wheelID = Pick(garage.WheelCollection),
            flagData = FlagDatabase.Instance.GetFlagData(CountryCode.US),
            isPlayer = true,
            scoreMultiplier = ScoreSystem.Instance.GetHighestScoreMultiplier(),
        };
    }

    /// <summary>A simulated rider, drawn from the row's generator in a fixed order: country, name, multiplier.</summary>
    public PlayerInfo CreateOtherPlayerInfo(int rank, int points, float chanceOfDefaultName, MinMaxCurve curve, float lerp)
    {
        var country = FlagDatabase.Instance.GetRandomWeightedCountry(randomizer);
        var roll = randomizer.NextDouble();
        var name = roll <= chanceOfDefaultName
            ? NameGenerator.DefaultOrOther(chanceOfDefaultName > 0 ? roll / chanceOfDefaultName : 0)
            : NameGenerator.GetRandomPlayerName(randomizer);
        var multiplier = MathTools.RoundToNearestMultiple(
            curve.Evaluate(lerp, (float)randomizer.NextDouble()), Settings.scoreMultiplierPrecision);
        return new PlayerInfo
        {
            name = name,
            rank = rank + 1,
            score = points,
            flagData = FlagDatabase.Instance.GetFlagData(country),
            scoreMultiplier = multiplier,
        };
    }

    /// <summary>Opponents' names for races, read lazily; the current league decides how many keep the default name.</summary>
    public IEnumerable<string> GetRandomNames(int requestedAmount)
    {
        var chance = GetPlayerCurrentLeague().league.chanceOfDefaultName;
        NameGenerator.FlushNameCache();
        var defaultName = PlayerProfileSystem.Instance.GetDefaultPlayerName();
        for (var given = 0; given < requestedAmount; given++)
        {
            yield return (chance >= 1 || Rng.Value < chance) && !NameGenerator.IsPlayers(defaultName)
                ? defaultName
                : NameGenerator.GetRandomPlayerName(preventDuplicate: true);
        }
    }

    /// <summary>Opens the league popup over the whole screen, on the tab.</summary>
    public void ShowLeaguePopup(LeaguePageID id) =>
        PopupController.Instance.ShowFullScreenPopup(LeaguePopupUI.Template, popup => popup.OpenPage(id));

    public void ShowLeagueInfoPopup() => PopupController.Instance.ShowPopupOverlay(LeagueInfoPopup.Template);

    /// <summary>
    /// Greets the current league, which counts as seen once the popup is on screen: a quit while it waits in the
    /// queue leaves it to greet at the next launch.
    /// </summary>
    public void ShowNewLeagueCelebration() =>
        PopupController.Instance.ShowPopup(NewLeagueCelebrationPopupUI.Template, _ =>
        {
            var current = GetPlayerCurrentLeague();
            State.lastSeenLeague = Math.Max(State.lastSeenLeague, current.index);
            State.SetDirty();
            var loginDays = DailyLoginSystem.HasInstance ? DailyLoginSystem.Instance.LoginDays : 0;
            LeagueAnalytics.LogLeagueReached(current.league.leagueName.Key, loginDays);
            OnEnteredNewLeague?.Invoke();
        });

    /// <summary>
    /// Flies trophies from a point into the tracker on screen, or into one that slides in under the holder for as
    /// long as they fly.
    /// </summary>
    public void CreateTrackerAndShowParticles(int amount, Vector2 startPosition, Node holder)
    {
        if (LeagueTrackerUI.SpawnedInstance is not { } tracker)
        {
            tracker = LeagueTrackerUI.CreateTemporary(holder);
            LeagueTrackerUI.SpawnedInstance = tracker;
        }

        tracker.SpawnParticle(amount, startPosition, holder);
    }

    private static TEnum Pick<TEnum, TData>(BaseVehiclePartCollection<TEnum, TData> collection)
        where TEnum : struct, Enum
        where TData : class, IVehiclePart<TEnum> =>
        collection.IsPickRandomly && collection.Accessible.ToList() is { Count: > 0 } accessible
            ? accessible[Rng.Range(0, accessible.Count)]
            : collection.CurrentSelected;

    private void OnCoreInitialized()
    {
        Core.Running.OnShutdown += HandleOnCoreShutdown;
        randomizer = new Random(State.leagueSeed);
        followed = LeagueCurrency;
        followed.OnChangeCallback += OnLeagueAmountChanged;
        followed.OnTrackSource += OnTrophiesGained;
        LeagueAnalytics.SetLeagueDimension(GetPlayerCurrentLeague().league.leagueDimension);
    }

    private void OnLeagueAmountChanged()
    {
        if (!IsInitialized || HaveSeenCurrentLeague())
            return;

        OnPromoteToNewLeague?.Invoke();
        LeagueAnalytics.SetLeagueDimension(GetPlayerCurrentLeague().league.leagueDimension);
    }

    private void OnTrophiesGained(int amount, string source) =>
        LeagueAnalytics.TrophiesEarned(source, GetPlayerCurrentLeague().league.analyticsName, amount);

    private void HandleOnCoreShutdown()
    {
        Core.Running.OnShutdown -= HandleOnCoreShutdown;
        if (followed is null)
            return;

        followed.OnChangeCallback -= OnLeagueAmountChanged;
        followed.OnTrackSource -= OnTrophiesGained;
        followed = null;
    }
}
