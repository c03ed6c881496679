namespace Game.Goals.Missions;

/// <summary>
/// A shuffle bag: draws without replacement, and refills from the contents it was made with when it runs empty.
/// Duplicates in those contents come out once each per cycle.
/// </summary>
public sealed class MarbleBag<T>(List<T> defaultMarbles)
{
    private List<T> marbles = [.. defaultMarbles];

    public List<T> Marbles => marbles;

    /// <summary>How many draws see every marble at least once, from where the bag stands.</summary>
    public int DrawsToSeeAll => marbles.Count + defaultMarbles.Count;

    /// <summary>Whether there is anything to draw, now or after a refill.</summary>
    public bool IsEmpty => defaultMarbles.Count == 0 && marbles.Count == 0;

    /// <exception cref="InvalidOperationException">The bag was made empty and has nothing to refill from.</exception>
    public T GetMarble()
    {
        if (marbles.Count == 0)
            ResetMarbles();
        if (marbles.Count == 0)
            throw new InvalidOperationException("A marble bag made empty has nothing to draw.");

        var marble = marbles[Rng.Range(0, marbles.Count)];
        marbles.Remove(marble);
        return marble;
    }

    public void ResetMarbles() => marbles = [.. defaultMarbles];

    /// <summary>Takes the given list itself as what is left in the bag.</summary>
    public void LoadMarbles(List<T> saved) => marbles = saved;
}

/// <summary>Keeps a bag of definitions as their ids.</summary>
public static class MarbleBagSaveFactory
{
    public static List<MissionAssetID> SerializeMissionData(MarbleBag<MissionDataAsset> bag) =>
        [.. bag.Marbles.Select(mission => mission.id)];

    /// <summary>Ids that name no definition any more are left out.</summary>
    public static List<MissionDataAsset> DeserializeMissionData(MissionCollection missions, List<MissionAssetID> ids) =>
        [.. ids.Select(missions.Get).OfType<MissionDataAsset>()];
}
