/*
 * Lends out pooled markers for perfect landings. Each run start decides whether the landing event
 * is listened to at all, which takes an endless run and a fitting challenge. While it is, a
 * perfect landing takes a marker from the pool and places it at an offset from the bike, and the
 * marker later gives itself back through Deactivate.
 */
using Game.Goals.Challenges.Kinds;
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Runs.Modes;
using Nolu.Utilities;

namespace Game.Screens.Run.Callouts;

/// <summary>Marks each perfect landing, in runs whose challenge asks for them.</summary>
public sealed class PerfectCalloutSpawner() : PrefabPool<PerfectCalloutPopup>(Marker)
{
    private static readonly Template<PerfectCalloutPopup> Marker = new("Perfect", () => new());
    private static readonly Vector2 Offset = new(0, -1.5f);

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>The default slot holds a landings challenge that asks for perfect ones.</summary>
    private static bool IsInPerfectLandingChallenge =>
        Gameplay.ChallengeSystem.DefaultChallengeSlot.Challenge is { } challenge
        && Gameplay.ChallengeSystem.TryGetChallenge(challenge.SaveData.challengeAssetID, out var asset)
        && asset is ChallengeAssetLandings { perfect: true };

    public override void Initialize()
    {
        base.Initialize();
        SpawnNode = Node;
        Gameplay.OnRunStarted += CheckActiveChallenge;
    }

    public void TrySpawnCallout(LandingEvent landing)
    {
        if (landing.perfect)
            Activate().Spawn(this, Gameplay.BikeHandler.Position + Offset);
    }

    protected override void OnDestroyed()
    {
        Gameplay.OnRunStarted -= CheckActiveChallenge;
        Gameplay.BikeHandler.OnBikeLand -= TrySpawnCallout;
    }

    private void CheckActiveChallenge()
    {
        // Removing first keeps one subscription at most over many runs, and also ends the last
        // run's one when the new run does not qualify. Removing a handler that is not attached
        // does nothing.
        Gameplay.BikeHandler.OnBikeLand -= TrySpawnCallout;
        if (Gameplay.CurrentGameModeType == GameModeType.Endless && IsInPerfectLandingChallenge)
            Gameplay.BikeHandler.OnBikeLand += TrySpawnCallout;
    }
}
