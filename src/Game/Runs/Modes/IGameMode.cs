using Game.Motorbike;
using Game.Runs.Revive;
using Game.Runs.Statistics;

namespace Game.Runs.Modes;

/// <summary>The rules of one kind of run: what it is played on, what scores, and what a death leads to.</summary>
public interface IGameMode : IBikeRules
{
    GameModeType Type { get; }

    bool CanPause { get; }

    /// <summary>Builds the level.</summary>
    void Load();

    /// <summary>Play begins.</summary>
    void Start();

    void AddScore(int value, ScoreSource source);

    ReviveQualification CanRevive();

    /// <summary>Revives at once, or has a revive offered.</summary>
    void HandleRevive(ReviveQualification qualification);

    void Revive();

    void OnBikeKilled();

    /// <summary>Ends the mode for good. A second call does nothing.</summary>
    void Finish(GameEndReason reason);
}
