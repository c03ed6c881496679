using System.Net;
using System.Net.Sockets;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.Singleton;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Hosting;

namespace Game.Foundation.Connectivity;

/// <summary>
/// Tells whether the internet can be reached. While the device's clock is trusted the game counts as online and nothing
/// is looked up.
/// </summary>
/// <param name="resolve">Looks a host name up.</param>
public sealed class OnlineChecker(OnlineCheckerSettings settings, Func<string, Task<IPAddress[]>> resolve)
    : SingletonBehaviour<OnlineChecker>, ILogControl, ISingleton
{
    private const int HostCount = 3;

    private bool isOnline;
    private bool isBusy;
    private DateTime lastOnline;

    public OnlineChecker()
        : this(ContentLoader.Load<OnlineCheckerSettings>("settings/online.yaml"), Dns.GetHostAddressesAsync)
    {
    }

    /// <summary>The cheap answer, which causes no traffic.</summary>
    public static bool IsOnline => LocalSettings.Current.TrustDeviceClock || Device.HasNetwork;

    public static bool IsOnlineStateStale => Instance.IsStale;

    public string LogCategory => "eventonline";

    private bool IsStale => CurrentTime.Utc - lastOnline > TimeSpan.FromSeconds(settings.recheck);

    public void SetInstance() => OnCreated();

    /// <summary>Calls back exactly once.</summary>
    public void CheckNow(Action<bool> callback) => AsyncCheckOnlineState(callback);

    /// <summary>As <see cref="CheckNow"/>, unless a positive answer is still fresh.</summary>
    public void CheckSmart(Action<bool> callback)
    {
        if (IsStale)
            CheckNow(callback);
        else
            callback(true);
    }

    // An exception from the callback is meant to surface in the frame, as it does from an async void.
    private async void AsyncCheckOnlineState(Action<bool> callback)
    {
        if (isBusy)
        {
            this.LogWarning("Wait for previous result before trying again, using Cached value");
            callback(isOnline);
            return;
        }

        var local = LocalSettings.Current;
        isOnline = local.TrustDeviceClock;
        if (!isOnline && local.TimeServer.Length > 0)
        {
            isBusy = true;
            var lookup = AsyncCheckDNS($"{Rng.Range(0, HostCount)}.{settings.poolDomain}");
            var first = await Task.WhenAny(lookup, MainThread.Delay(TimeSpan.FromSeconds(settings.timeout)));
            isOnline = first == lookup && await lookup;
            isBusy = false;
        }

        if (isOnline)
            lastOnline = CurrentTime.Utc;
        callback(isOnline);
    }

    private async Task<bool> AsyncCheckDNS(string host)
    {
        try
        {
            if (!Array.TrueForAll(await resolve(host), IsLocal))
                return true;

            this.LogWarning("DNS: only loopback replies");
        }
        catch (SocketException)
        {
            // This is what being offline looks like.
        }
        catch (Exception error)
        {
            this.LogWarning("Unexpected exception: " + error.Message);
        }

        return false;
    }

    private static bool IsLocal(IPAddress address) =>
        IPAddress.IsLoopback(address) || address.IsIPv6LinkLocal || address.IsIPv6SiteLocal;
}
