/*
 * Implements IBikeRun, through which the bike reads the pause state and the current mode's rules
 * and reports what it touches. Gems go to the run's statistics, letters to the bonus words, and
 * the finish line ends the mode.
 */
using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Motorbike.Effects;
using Game.Runs.Modes;

namespace Game.Runs;

// What the bike asks of the run, and reports to it.
public sealed partial class GameplayController : IBikeRun
{
    bool IBikeRun.IsPaused => IsPaused;

    IBikeRules IBikeRun.Rules => CurrentGameMode;

    public void CollectGem(Vector2 position)
    {
        // Two separate tallies: ScoreToGemsBooster adds to the first alone, so gems earned by
        // flips do not count as picked up.
        RunStatsTracker.AddMediumCurrencyCollected(1);
        RunStatsTracker.MediumCurrencyPickedUp();
        Flash(EffectID.MediumCurrencyPickUp, position, TiledObjectType.Currency);
    }

    public void CollectBonusLetter(char letter, Vector2 position) =>
        BonusWordsHandler.CheckCompletionWithLetterCollected(letter, position);

    public void CrossFinishLine(Vector2 position)
    {
        Flash(EffectID.LevelFinish, position, TiledObjectType.Finish);
        CameraRig.Follow(null);
        CurrentGameMode.Finish(GameEndReason.Finished);
    }

    private void Flash(EffectID effect, Vector2 position, TiledObjectType touched)
    {
        var glow = ActiveTheme.GetColorAndGlow(touched, isMoving: false).Glow;
        EffectController.Instance.Spawn(effect, new SingleShotData(position) { Color = glow });
    }
}
