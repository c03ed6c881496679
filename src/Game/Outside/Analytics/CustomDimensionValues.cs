using Skarvo.Platform.Authoring;

namespace SkarvoAnalytics;

/// <summary>
/// The values that the analytics target accepts for each of its three custom dimensions. A dimension without values
/// is not in use: setting it changes nothing.
/// </summary>
public sealed class CustomDimensionValues
{
    public string[] customDimensions01 = [];
    public string[] customDimensions02 = [];
    public string[] customDimensions03 = [];

    public static CustomDimensionValues Load() =>
        ContentLoader.Load<CustomDimensionValues>("settings/analytics-dimensions.yaml");

    /// <param name="number">The dimension's number, from 1 to 3.</param>
    public IReadOnlyList<string> Of(int number) => number switch
    {
        1 => customDimensions01,
        2 => customDimensions02,
        3 => customDimensions03,
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "There are three custom dimensions."),
    };
}
