/*
 * Runs two lists of steps through WarmUp.StartShared, one of which throws while it is being
 * enumerated, and waits until 41 steps have signalled.
 */
using System.Collections.Concurrent;

namespace Skarvo.Platform.Tests.Hosting;

public sealed class WarmUpTests
{
    [Fact]
    public void Shared_queues_run_each_step_once_and_one_that_fails_to_list_holds_up_no_other()
    {
        const int Steps = 40;
        var ran = new ConcurrentQueue<int>();
        using var done = new CountdownEvent(Steps + 1);
        Action Step(int step) => () =>
        {
            // Enqueued before the signal, so that the queue is complete once the wait returns.
            ran.Enqueue(step);
            done.Signal();
        };

        IEnumerable<Action> Failing()
        {
            yield return Step(-1);
            throw new InvalidOperationException("The list cannot be made.");
        }

        WarmUp.StartShared(3, [.. Enumerable.Range(0, Steps).Select(Step)], Failing());

        Assert.True(done.Wait(TimeSpan.FromSeconds(30)));
        // Steps may finish in any order, hence the sorting. The values also reveal a step that ran
        // twice in place of another, which the countdown would miss.
        Assert.Equal([-1, .. Enumerable.Range(0, Steps)], ran.Order());
    }
}
