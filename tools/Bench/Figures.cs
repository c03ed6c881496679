namespace Skarvo.Tools.Bench;

/// <summary>The benchmark's results by name, in the order in which they were taken.</summary>
internal sealed class Figures : OrderedDictionary<string, object>
{
    private const int Decimals = 3;

    public void Note(string name, double value) => this[name] = Math.Round(value, Decimals);

    /// <summary>The smallest of the values that the given share of them, from 0 to 1, does not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);
}
