using System.Net;
using System.Net.Sockets;

namespace Nolu.NetworkTime;

/// <summary>
/// Asks a host's addresses for the time in turn, preferring one that has answered before. It blocks while it waits, so
/// it belongs on a pool thread, one request at a time.
/// </summary>
public sealed class NtpServerUtility(NtpSettings settings)
{
    private readonly HashSet<IPAddress> badServers = [];
    private readonly List<IPAddress> hostIPs = [];
    private IPAddress? goodServer;

    public async Task<TimeData> GetTimeFromNtpAsync(CancellationToken cancellationToken)
    {
        hostIPs.Clear();
        for (var attempt = 0; attempt < settings.MaxRetries && !cancellationToken.IsCancellationRequested; attempt++)
        {
            var host = await GetHostIPAsync(attempt).ConfigureAwait(false);
            if (host is not null && GetTimeFromNtp(host) is { confidenceIsHigh: true } answer)
                return answer;

            await Task.Delay(settings.AttemptDelay, cancellationToken).ConfigureAwait(false);
        }

        return TimeData.CreateFailedTime();
    }

    public async Task<IPAddress?> GetHostIPAsync(int attempt)
    {
        if (goodServer is not null)
            return goodServer;

        if (attempt >= hostIPs.Count
            && await NetworkTimeUtility.GetHostIPsAsync(settings.Host).ConfigureAwait(false) is { } found)
        {
            // Otherwise one outage would rule out a host with fixed addresses for as long as the game runs.
            if (badServers.IsSupersetOf(found))
                badServers.Clear();
            hostIPs.AddRange(found.Except(badServers));
        }

        return hostIPs.Count == 0 ? null : hostIPs[attempt % hostIPs.Count];
    }

    public TimeData GetTimeFromNtp(IPAddress host)
    {
        if (TryGetNetworkTime(host, out var time))
        {
            goodServer = host;
            return new TimeData(time);
        }

        goodServer = null;
        badServers.Add(host);
        return default;
    }

    public bool TryGetNetworkTime(IPAddress host, out DateTime time)
    {
        try
        {
            time = NetworkTimeUtility.GetNetworkTime(new(host, settings.Port), (float)settings.Timeout.TotalSeconds);
            return true;
        }
        catch (Exception error) when (error is SocketException or InvalidDataException)
        {
            time = default;
            return false;
        }
    }
}
