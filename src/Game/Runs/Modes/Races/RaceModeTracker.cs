using Game.Foundation.Profiles;
using Game.Motorbike;
using Game.Tracks.Tiles;

namespace Game.Runs.Modes.Races;

/// <summary>
/// Ranks the riders of a race after every frame, furthest first, and ends the mode when enough have finished to fill
/// the next round. Its event makes one for each race and lets it go with the race's scene.
/// </summary>
public sealed class RaceModeTracker : Component
{
    private readonly List<RaceModePlayer> players = [];
    private readonly Func<int> placesInNextRound;

    /// <param name="placesInNextRound">How many finishers fill the places of the next round.</param>
    public RaceModeTracker(Func<int> placesInNextRound)
    {
        this.placesInNextRound = placesInNextRound;
        Initialize();
    }

    /// <summary>Furthest first, as last ranked.</summary>
    public IReadOnlyList<RaceModePlayer> Players => players;

    public int FinishedCount { get; private set; }

    public RaceModePlayer? LocalPlayer { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool HasAnyonePassedFirstCheckpoint { get; private set; }

    private static GameplayController Gameplay => GameplayController.Instance;

    public void Initialize()
    {
        players.Clear();
        (LocalPlayer, FinishedCount, IsInitialized, HasAnyonePassedFirstCheckpoint) = (null, 0, true, false);
    }

    public RaceModePlayer RegisterPlayer(IMultiplayerProfile profile)
    {
        var player = new RaceModePlayer(profile);
        players.Add(player);
        if (profile.IsLocal)
            LocalPlayer = player;
        return player;
    }

    /// <summary>An opponent who got no recording does not ride.</summary>
    public void RemovePlayer(int uniqueID) => players.RemoveAll(player => player.Profile.UniqueID == uniqueID);

    public void SetStartingCheckpoint(LinkedListNode<TiledObject>? start)
    {
        foreach (var player in players)
            player.CurrentCheckpoint = start;
    }

    public RaceModePlayer? GetPlayer(int uniqueID) => players.Find(player => player.Profile.UniqueID == uniqueID);

    /// <summary>The bike of the leader who is not lying crashed; none when nobody is up.</summary>
    public IMultiplayerVehicle? GetInFirstPlace() => players.Find(player => !player.IsDead)?.Vehicle;

    protected override void OnCreated() => Gameplay.BikeHandler.OnBikeSpawned += OnBikeSpawned;

    protected override void OnDestroyed() => Gameplay.BikeHandler.OnBikeSpawned -= OnBikeSpawned;

    protected override void OnAfterFrame()
    {
        if (players.Count < 2)
            return;

        // In place and stable, so that the frame allocates nothing and riders at the same x keep their order.
        for (var index = 1; index < players.Count; index++)
        {
            var player = players[index];
            var before = index - 1;
            for (; before >= 0 && players[before].CurrentPosition < player.CurrentPosition; before--)
                players[before + 1] = players[before];
            players[before + 1] = player;
        }

        var finished = 0;
        for (var index = 0; index < players.Count; index++)
        {
            var player = players[index];
            player.CurrentPlacement = index + 1;
            HasAnyonePassedFirstCheckpoint |= player.HasPassedFirstCheckpoint;
            if (player.HasFinished)
                finished++;
        }

        var hasGrown = finished > FinishedCount;
        FinishedCount = finished;
        if (!hasGrown || FinishedCount < placesInNextRound())
            return;

        // The places are taken; a mode that has already finished does not hear it.
        Enabled = false;
        Gameplay.CurrentGameMode.Finish(GameEndReason.Died);
    }

    private void OnBikeSpawned(Bike bike)
    {
        if (LocalPlayer is { } local)
            bike.SetRaceModeTracker(local);
    }
}
