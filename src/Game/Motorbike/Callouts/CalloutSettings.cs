using System.ComponentModel.DataAnnotations;
using Game.Motorbike.Stunts;
using Skarvo.Platform.Localization;

namespace Game.Motorbike.Callouts;

/// <summary>The words of praise for a landing, and the rule that picks one.</summary>
public sealed class CalloutSettings
{
    public LandingBasedCallouts[] flips = [];

    /// <summary>More flips than this are praised as this many.</summary>
    [Range(1, int.MaxValue)]
    public int maxFlipCount = 6;

    public required BasicCallouts frontFlip;

    /// <summary>For perfect landings without flips, from the longest flight down.</summary>
    public AirBasedCallouts[] airTime = [];

    /// <summary>Null when the landing earns none.</summary>
    public Term? GetCallout(LandingEvent landing)
    {
        var callouts = landing switch
        {
            { flips: > 0, isForward: true } => frontFlip,
            { flips: > 0 and int count } => Array.Find(flips, entry => entry.flips == Math.Min(count, maxFlipCount)),
            { perfect: true } => Array.Find(airTime, entry => entry.airtime <= landing.airTime),
            _ => null,
        };
        return callouts?.GetRandom(landing.perfect);
    }
}
