using Game.Screens.Run.Slots;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Particles;

namespace Game.Screens.Run.Races;

/// <summary>
/// The authored parts of a race's results: the multiplier bar of the crowns and the particles. Nothing changes them,
/// as the particles work on copies of their settings, so one reading serves every game of the process.
/// </summary>
[ProcessWide]
public sealed class RaceResultsSettings
{
    public required MultiplierSlotSettings crownSlot;

    /// <summary>Behind the medal; each piece takes one of the placement's two colours.</summary>
    public required ParticleSettings confetti;

    /// <summary>The crowns that leave the score for the reward track.</summary>
    public required ParticleSettings crowns;

    public const string ContentPath = "settings/race-results.yaml";

    // Read while the window opens, so that the first results of a process do not parse it as they open.
    public static RaceResultsSettings Instance => field ??= ContentLoader.Load<RaceResultsSettings>(ContentPath);
}
