namespace Game.Runs.Statistics;

/// <summary>The best hundred values of four run results, each highest first. Part of both score books.</summary>
public sealed class TopRunResultValues
{
    private const int Capacity = 100;
    private const int TopFew = 10;

    public List<int> top100Score = [];
    public List<int> top100Currency = [];
    public List<int> top100Flips = [];
    public List<int> top100PerfectLandings = [];

    public float AverageTop10Score => GetAverage(TopFew, top100Score);

    public float AverageTop100Score => GetAverage(Capacity, top100Score);

    public float AverageTop10Currency => GetAverage(TopFew, top100Currency);

    public float AverageTop100Currency => GetAverage(Capacity, top100Currency);

    public float AverageTop10Flips => GetAverage(TopFew, top100Flips);

    public float AverageTop100Flips => GetAverage(Capacity, top100Flips);

    public float AverageTop10PerfectLandings => GetAverage(TopFew, top100PerfectLandings);

    public float AverageTop100PerfectLandings => GetAverage(Capacity, top100PerfectLandings);

    /// <summary>Adds the value; a full list takes it only in place of a smaller one.</summary>
    public static void AppendTopData(int value, List<int> list)
    {
        if (list.Count < Capacity)
            list.Add(value);
        else if (value > list[^1])
            list[^1] = value;
        else
            return;

        SortHighestFirst(list);
    }

    public static void OverrideTopData(IEnumerable<int> values, List<int> list)
    {
        list.Clear();
        list.AddRange(values);
        SortHighestFirst(list);
    }

    private static void SortHighestFirst(List<int> list) => list.Sort((a, b) => b.CompareTo(a));

    private static float GetAverage(int count, List<int> list) =>
        list.Count == 0 ? 0 : (float)list.Take(count).Average();
}
