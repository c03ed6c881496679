using System.ComponentModel.DataAnnotations;

namespace Game.Foundation.Boot;

/// <summary>What the boot scene needs before any other settings exist.</summary>
public sealed class BootSettings
{
    /// <summary>The least time for which the splash shows, in seconds.</summary>
    [Range(0f, 10f)]
    public float splashDelay = 3;
}
