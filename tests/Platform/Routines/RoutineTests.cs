/*
 * Checks when routines resume and end by stepping a headless host frame by frame. The routine
 * tests hang their routines on a component under the scene root, feed them waits through Steps or
 * a local iterator, tick, and then compare IsRunning, recorded values or logged errors. Starting a
 * routine runs it up to its first unfinished wait, so its state can be checked before the first
 * tick.
 */
namespace Skarvo.Platform.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Owner owner = SceneManager.Root.AddChild(new Owner());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_wait_ends_on_its_frame()
    {
        // At half speed, scaled and real time part: with 60 frames a second, 0.15 s takes 9 frames
        // in real time and 18 in scaled time, and a physics step comes every second frame.
        Time.Scale = 0.5f;
        (Wait Wait, int Frame)[] cases =
        [
            (Wait.Until(() => true), 0),
            (Wait.For(Steps()), 0),
            (Wait.Frame, 1),
            (Wait.RealSeconds(0), 1),
            (Wait.EndOfFrame, 1),
            (Wait.PhysicsStep, 2),
            (Wait.For(Steps(Wait.Frame, Wait.For(Steps(Wait.Frame)))), 2),
            (owner.StartRoutine(Steps(Wait.Frame, Wait.Frame, Wait.Frame)), 3),
            (Wait.While(() => Time.FrameCount < 4), 4),
            (Wait.For(MainThread.Delay(TimeSpan.FromSeconds(0.1))), 6),
            (Wait.RealSeconds(0.15f), 9),
            (Wait.Seconds(0.15f), 18),
        ];
        // ToList starts the routines once, before the first tick; a lazy query would start new
        // ones at every comparison.
        var routines = cases.Select(each => owner.StartRoutine(Steps(each.Wait))).ToList();

        for (var frame = 0; frame < 20; frame++, host.Tick())
            Assert.Equal(cases.Select(each => frame < each.Frame), routines.Select(routine => routine.IsRunning));
    }

    [Fact]
    public void Deactivating_the_owner_lets_the_current_step_finish_and_ends_the_routine()
    {
        var reached = 0;
        var routine = owner.StartRoutine(Run());
        host.Tick(3);
        Assert.Equal((1, false), (reached, routine.IsRunning));

        IEnumerator<Wait> Run()
        {
            yield return Wait.Frame;
            // The step still runs on to the next line. The wait after it would pass at once, so
            // reached staying at 1 shows that switching the owner on again does not revive the
            // routine.
            owner.Node.SetActive(false);
            owner.Node.SetActive(true);
            reached = 1;
            yield return Wait.Until(() => true);
            reached = 2;
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        host.ToleratesErrors = true;
        var failing = owner.StartRoutine(Steps(Wait.Frame, Wait.Until(() => throw new InvalidOperationException())));
        var waiting = owner.StartRoutine(Steps(failing));
        host.Tick();
        Assert.False(failing.IsRunning);
        Assert.False(waiting.IsRunning);
        Assert.IsType<InvalidOperationException>(Assert.Single(host.TakeErrors()).Exception);
    }

    [Fact]
    public void A_clean_up_that_throws_does_not_break_the_deactivation()
    {
        var failing = SceneManager.Root.AddChild(new Owner());
        var other = failing.Node.AddChild(new Owner()).StartRoutine(Steps(Wait.Seconds(1)));
        // This routine has run to its first yield, so ending it enters the finally block and
        // throws; the child's routine must stop all the same.
        failing.StartRoutine(Fragile(() => throw new InvalidOperationException()));

        failing.Node.SetActive(false);
        Assert.False(other.IsRunning);
        Assert.IsType<InvalidOperationException>(Assert.Single(host.TakeErrors()).Exception);

        static IEnumerator<Wait> Fragile(Action cleanUp)
        {
            try
            {
                yield return Wait.Frame;
            }
            finally
            {
                cleanUp();
            }
        }
    }

    [Fact]
    public void A_task_finished_on_another_thread_resumes_in_a_frame()
    {
        host.Tick();
        var source = new TaskCompletionSource();
        int? resumedOn = null;
        _ = Await();
        var worker = new Thread(source.SetResult);
        worker.Start();
        worker.Join();
        // The worker is joined, so a continuation run inline by SetResult would have set this
        // already; null shows that it waits for a tick.
        Assert.Null(resumedOn);

        host.Tick();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Await()
        {
            await source.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    private static IEnumerator<Wait> Steps(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();

    private sealed class Owner : Component;
}
