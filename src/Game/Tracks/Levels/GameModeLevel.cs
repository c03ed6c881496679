using Game.Foundation.Behaviours;
using Game.Motorbike.Scoring;

namespace Game.Tracks.Levels;

/// <summary>What a game mode plays on: one level, or the spawner of the endless track.</summary>
public abstract class GameModeLevel : GameBehavior
{
    public virtual float ScoreMultiplier => 1;

    /// <summary>Whether a stored ghost that is not in the compressed format is skipped.</summary>
    public abstract bool IgnoreLuaGhost { get; }

    /// <summary>Whether an old recording is placed relative to the level's start.</summary>
    public abstract bool ShouldApplyLuaGhostOffset { get; }

    /// <summary>Without these settings nothing scores.</summary>
    public abstract ScoreLimiterSettings? ScoreLimiterSettings { get; }

    /// <summary>The score limiter opens a new budget whenever this grows.</summary>
    public abstract int CurrentSectionIndex { get; }

    /// <summary>The x that the bike must pass for more track to be laid; 0 where all of it is there.</summary>
    public abstract float GetCurrentSpawnPosition();

    /// <summary>Where a bike is put, in the world.</summary>
    public abstract Vector2 GetStartPos();

    public abstract float GetStartRotation();

    public abstract void HideStartPosition();

    /// <summary>Prepares for a new bike; the start position is asked for afterwards.</summary>
    public abstract void OnRevive();
}
