namespace Nolu.Utilities;

/// <summary>
/// Awaits a condition by polling it on the thread pool, so the condition must be safe to ask from there. Times are in
/// milliseconds. A wait fails with the condition's own error, or with a <see cref="TimeoutException"/>.
/// </summary>
public static class TaskUtility
{
    private const int DefaultFrequency = 25;

    public static async Task WaitWhileAsync(
        Func<bool> condition, int frequency = DefaultFrequency, int timeout = Timeout.Infinite)
    {
        using var polling = new CancellationTokenSource();
        try
        {
            await Task.Run(() => Poll(condition, frequency, polling.Token))
                .WaitAsync(TimeSpan.FromMilliseconds(timeout)).ConfigureAwait(false);
        }
        finally
        {
            await polling.CancelAsync().ConfigureAwait(false);
        }
    }

    public static Task WaitUntilAsync(
        Func<bool> condition, int frequency = DefaultFrequency, int timeout = Timeout.Infinite) =>
        WaitWhileAsync(() => !condition(), frequency, timeout);

    public static Task WaitWhile(
        Func<bool> condition, int frequency = DefaultFrequency, int timeout = Timeout.Infinite) =>
        WaitWhileAsync(condition, frequency, timeout);

    public static Task WaitUntil(
        Func<bool> condition, int frequency = DefaultFrequency, int timeout = Timeout.Infinite) =>
        WaitUntilAsync(condition, frequency, timeout);

    private static async Task Poll(Func<bool> condition, int frequency, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested && condition())
            await Task.Delay(frequency, stop).ConfigureAwait(false);
    }
}
