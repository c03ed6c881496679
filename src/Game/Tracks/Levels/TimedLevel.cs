using Game.Tracks.Building;

namespace Game.Tracks.Levels;

/// <summary>A level that is ridden against the clock.</summary>
public sealed class TimedLevel(TrackTemplate template) : LevelBase(template)
{
    public override LevelType LevelType => LevelType.TimedLevel;

    public override bool ShouldApplyLuaGhostOffset => true;
}
