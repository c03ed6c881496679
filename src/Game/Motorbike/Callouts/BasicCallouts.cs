using System.ComponentModel.DataAnnotations;
using Nolu.Utilities;
using Skarvo.Platform.Localization;

namespace Game.Motorbike.Callouts;

/// <summary>Texts that fit the same landing.</summary>
public class BasicCallouts
{
    [MinLength(1)]
    public required Term[] texts;

    public virtual Term GetRandom(bool isPerfect) => texts.GetRandom();
}

/// <summary>The texts for one number of flips.</summary>
public sealed class LandingBasedCallouts : BasicCallouts
{
    public required int flips;

    /// <summary>For a landing that is not perfect.</summary>
    [MinLength(1)]
    public required Term[] sloppyTexts;

    public override Term GetRandom(bool isPerfect) => (isPerfect ? texts : sloppyTexts).GetRandom();
}

/// <summary>The texts for a flight of some length.</summary>
public sealed class AirBasedCallouts : BasicCallouts
{
    /// <summary>The least, in milliseconds.</summary>
    public required float airtime;
}
