using Skarvo.Platform.Hosting;

namespace Nolu.Clock;

/// <summary>
/// Keeps the game alive offline: it trusts the device's clock until a server has answered, and the network clock from
/// then on. So it is always confident, and no request of it fails.
/// </summary>
public sealed class DeviceBackedTime(UnbiasedTime network) : ITrustedTime
{
    public event Action? OnTimeUpdated
    {
        add
        {
            network.OnTimeUpdated += value;
            network.OnTimeRequestFailed += value;
        }
        remove
        {
            network.OnTimeUpdated -= value;
            network.OnTimeRequestFailed -= value;
        }
    }

    public event Action? OnTimeRequestFailed
    {
        add { }
        remove { }
    }

    public DateTime UtcNow => network.HasBeenAnswered ? network.UtcNow : DeviceClock.UtcNow;

    public bool ConfidenceIsHigh => true;

    /// <summary>The clock that the local settings ask for: this one, or the network clock alone.</summary>
    public static ITrustedTime IfTrusted(UnbiasedTime network) =>
        LocalSettings.Current.TrustDeviceClock ? new DeviceBackedTime(network) : network;

    public void Initialize() => network.Initialize();

    public void RequestTime() => network.RequestTime();
}
