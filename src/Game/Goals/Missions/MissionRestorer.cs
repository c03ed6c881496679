namespace Game.Goals.Missions;

/// <summary>Rebuilds saved missions. They come back unhooked and unstarted; the missions service starts them.</summary>
internal static class MissionRestorer
{
    /// <summary>An entry whose id names no definition any more is skipped.</summary>
    public static IEnumerable<BaseMission> Rebuild(MissionCollection missions, List<MissionStateData> saved)
    {
        foreach (var entry in saved)
        {
            if (missions.Get(entry.id) is not { } definition)
                continue;

            var mission = definition.GenerateMission();
            mission.Restore(entry);
            yield return mission;
        }
    }
}
