using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Particles;

namespace Game.Menus.Bursts;

/// <summary>The authored bursts, in canvas units.</summary>
public sealed class CurrencyBurstSettings
{
    public required BurstSettings gems;
    public required BurstSettings doubleGems;
    public required BurstSettings smallGems;
    public required BurstSettings lives;
    public required BurstSettings tickets;

    public static CurrencyBurstSettings Current =>
        field ??= ContentLoader.Load<CurrencyBurstSettings>("art/effects/currency-bursts.yaml");
}

/// <summary>One kind of burst.</summary>
public sealed class BurstSettings
{
    public required ParticleSettings particles;

    /// <summary>The seconds of game time after which the burst goes back to its pool.</summary>
    [Range(0.1f, 10f)]
    public float lifetimeLength = 2;

    /// <summary>How hard the particles are drawn to their counter, in canvas units a second.</summary>
    [Range(100f, 5000f)]
    public float flightSpeed = 900;
}
