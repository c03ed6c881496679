namespace Game.Runs.Ghosts;

/// <summary>What a sample of a recording marks. The numbers are part of the ghost files.</summary>
public enum FrameType
{
    /// <summary>Nothing but that time has passed.</summary>
    Time = 0,
    Landing = 2,
    PerfectLanding = 3,
    BoostStart = 4,
    BoostEnd = 5,
    Apex = 6,
    Flip = 7,
    Spawn = 8,
    Death = 100,
    Finish = 101,
    Despawn = 102,
}
