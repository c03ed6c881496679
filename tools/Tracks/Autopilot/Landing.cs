namespace Skarvo.Tools.Tracks.Autopilot;

/// <summary>One way of surviving a jump.</summary>
/// <param name="Way">The whole way so far, up to the press after this landing.</param>
/// <param name="ResumeStep">From when the search for the next jump may change things.</param>
/// <param name="Gems">Those collected so far.</param>
/// <param name="Cost">What the jump loses in steps, through delay and a rough landing, less what its flips win.</param>
internal sealed record Landing(Way Way, int ResumeStep, int Flips, int Gems, float Cost)
{
    /// <summary>
    /// The first and last release that lead to this many flips, in steps from the take-off; none for a plain hold.
    /// </summary>
    public (int First, int Last)? Window { get; init; }

    public override string ToString() =>
        $"{Flips} flips {(Window is var (first, last) ? $"from {first} to {last}" : "holding")}";
}
