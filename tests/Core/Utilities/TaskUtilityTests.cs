/*
 * Checks how the polling waits end: by their condition, by an error the condition throws, or by a
 * timeout.
 */
using Nolu.Utilities;

namespace Nolu.Tests.Utilities;

public sealed class TaskUtilityTests
{
    [Fact]
    public async Task A_wait_ends_with_its_condition_or_with_the_condition_s_error()
    {
        var polls = 0;
        await TaskUtility.WaitUntil(() => ++polls == 3, frequency: 1);

        Assert.Equal(3, polls);
        await Assert.ThrowsAsync<FormatException>(() => TaskUtility.WaitWhile(() => throw new FormatException()));
    }

    [Fact]
    public async Task A_wait_that_timed_out_stops_polling()
    {
        var polls = 0;
        await Assert.ThrowsAsync<TimeoutException>(
            () => TaskUtility.WaitWhile(() => ++polls > 0, frequency: 1, timeout: 10));

        var pollsAtTimeout = polls;
        await Task.Delay(50);
        // The condition never turns false, so only the timeout ends the wait. One poll may already
        // be under way at that moment, hence the allowance of one.
        Assert.InRange(polls, pollsAtTimeout, pollsAtTimeout + 1);
    }
}
