using System.ComponentModel.DataAnnotations;

namespace Game.Foundation.Connectivity;

/// <summary>What the connectivity check looks up, and how patient it is.</summary>
public sealed class OnlineCheckerSettings
{
    /// <summary>The domain whose hosts 0, 1 and 2 are looked up.</summary>
    public required string poolDomain;

    /// <summary>Seconds for which a positive answer stays fresh.</summary>
    [Range(0f, 3600f)]
    public float recheck = 10;

    /// <summary>Seconds to wait for an answer.</summary>
    [Range(1f, 60f)]
    public float timeout = 5;
}
