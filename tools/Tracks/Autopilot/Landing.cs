namespace Skarvo.Tools.Tracks.Autopilot;

/// <summary>One way of surviving a jump.</summary>
/// <param name="Way">The whole way so far, up to the press after this landing.</param>
/// <param name="ResumeStep">From when the search for the next jump may change things.</param>
/// <param name="Window">How many release steps in a row lead to this many flips; none for a plain hold.</param>
/// <param name="Wobble">The steps from the first wheel's touch to the second's.</param>
internal sealed record Landing(Way Way, int ResumeStep, int Flips, int? Window, int Wobble)
{
    public override string ToString() => Window is null ? $"hold ({Flips} flips)" : $"{Flips} flips in {Window} steps";
}
