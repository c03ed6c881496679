using Game.Motorbike;
using Game.Runs.Modes;

namespace Game.Runs;

// What the bike asks of the run, and reports to it.
public sealed partial class GameplayController : IBikeRun
{
    bool IBikeRun.IsPaused => IsPaused;

    IBikeRules IBikeRun.Rules => CurrentGameMode;

    public void CollectGem(Vector2 position)
    {
        RunStatsTracker.AddMediumCurrencyCollected(1);
        RunStatsTracker.MediumCurrencyPickedUp();
        // TODO(wire): spawn EffectID.MediumCurrencyPickUp at the position, in the active theme's pickup glow
    }

    public void CrossFinishLine(Vector2 position)
    {
        // TODO(wire): spawn EffectID.LevelFinish at the position, in the active theme's finish glow
        CameraRig.Follow(null);
        CurrentGameMode.Finish(GameEndReason.Finished);
    }
}
