using Game.Screens.Run.Slots;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Particles;

namespace Game.Screens.Run.Races;

/// <summary>The authored parts of a race's results: the multiplier bar of the crowns and the particles.</summary>
public sealed class RaceResultsSettings
{
    public required MultiplierSlotSettings crownSlot;

    /// <summary>Behind the medal; each piece takes one of the placement's two colours.</summary>
    public required ParticleSettings confetti;

    /// <summary>The crowns that leave the score for the reward track.</summary>
    public required ParticleSettings crowns;

    public static RaceResultsSettings Instance =>
        field ??= ContentLoader.Load<RaceResultsSettings>("settings/race-results.yaml");
}
