namespace Zundra.GrellSDK;

/// <summary>Tells the game when one of the services' own screens covers it.</summary>
public sealed class HelperManager
{
    public event Action? OnUIToolkitEnable;

    public event Action? OnUIToolkitDisable;

    internal void SetCovering(bool isCovering) => (isCovering ? OnUIToolkitEnable : OnUIToolkitDisable)?.Invoke();
}
