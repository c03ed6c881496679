/*
 * Checks the life of a core: the order of start-up, the queue behind Core.OnInitialized, restarts,
 * failing services, saving on focus loss and quitting, and the refusal of a second core. Tests
 * pass callbacks to Probe and Listener, which append to the shared list of steps, and then compare
 * that list with the expected order. SaveFixture supplies the host, the settings and the Start
 * methods that put a core into the scene.
 */
using CoreInitialization;
using Nolu.Lifecycle;
using Nolu.Tests.SaveSystem;
using Skarvo.Platform.Storage;

namespace Nolu.Tests.Lifecycle;

public sealed class CoreTests : SaveFixture
{
    private readonly List<string> steps = [];

    [Fact]
    public void Start_up_runs_services_then_the_save_then_listeners_then_every_queued_action()
    {
        // The probe comes before the purse, so it can already look the purse up but finds it
        // uninitialised: services are all registered before the first is initialised.
        var core = new Core(Settings)
        {
            ServiceCreators =
                [new Probe(() => steps.Add($"service {Core.RequireService<Purse>().IsInitialized}")), new Purse()],
            Listeners = [new Listener(() => steps.Add($"listener {Core.RequireService<Purse>().IsInitialized}"))],
        };
        core.SaveManager.OnNewSaveCreated += () => steps.Add("new save");
        // The inner action is added while the queue is being run and must still run in the same
        // start-up, after the action that added it.
        Core.OnInitialized += () =>
        {
            steps.Add($"queued {core.IsInitialized}");
            Core.OnInitialized += () => steps.Add("queued meanwhile");
        };
        Start(core);
        // The core is already running, so this action runs at once instead of waiting in the
        // queue.
        Core.OnInitialized += () => steps.Add("late");

        Assert.Equal(["service False", "new save", "listener True", "queued False", "queued meanwhile", "late"], steps);
    }

    [Fact]
    public void Actions_queued_and_taken_back_on_many_threads_at_once_are_neither_lost_nor_run_twice()
    {
        // 8 threads with 2000 actions each fill 16000 slots, and each thread owns its own range of
        // indices.
        const int Threads = 8, Each = 2000;
        var runs = new int[Threads * Each];
        var barrier = new Barrier(Threads);
        var queuers = Enumerable.Range(0, Threads).Select(thread => new Thread(() =>
        {
            barrier.SignalAndWait();
            for (var i = thread * Each; i < (thread + 1) * Each; i++)
            {
                // A for variable is shared by the closures of all its rounds, so each action needs
                // its own copy of the index.
                var index = i;
                // Kept in a variable because taking an action back needs a delegate equal to the
                // one that was queued.
                Action action = () => runs[index]++;
                Core.OnInitialized += action;

                // Every other one is taken back again while the others still come.
                if (index % 2 == 1)
                    Core.OnInitialized -= action;
            }
        })).ToList();
        queuers.ForEach(queuer => queuer.Start());
        queuers.ForEach(queuer => queuer.Join());
        Start(new Purse());

        // Even slots expect 1 and odd slots 0: a lost action shows as 0 on an even index, and a
        // failed removal as 1 on an odd one.
        Assert.Equal(Enumerable.Range(0, runs.Length).Select(i => 1 - (i % 2)), runs);
    }

    [Fact]
    public void An_action_queued_during_a_restart_runs_at_its_end()
    {
        // The probe queues an action on Initialize and again on Restart. Both see the state from
        // before the core is running again, so the queue is emptied as the last part of each
        // phase.
        Start(new Probe(() => Core.OnInitialized += () => steps.Add($"{Core.Running.State}")));
        Core.Restart();

        Assert.Equal(["Initializing", "Restarting"], steps);
    }

    [Fact]
    public void A_service_that_throws_stops_the_start_up_and_all_saving()
    {
        // The first service throws, so the second must never add its step.
        Start(new Probe(() => throw new InvalidDataException()), new Probe(() => steps.Add("second")));
        var error = Assert.Single(Host.TakeErrors()).Exception;
        Host.Relaunch();

        Assert.Equal("Core Service failed to initialize: Probe", error?.Message);
        Assert.Empty(steps);
        // Even the relaunch wrote no store, so a half-started game cannot overwrite an existing
        // save.
        Assert.False(Preferences.HasKey(StoreKey));
    }

    [Fact]
    public void Losing_the_focus_minimising_and_quitting_save_but_coming_back_does_not()
    {
        var purse = new Purse();
        var core = Start(purse);
        core.SaveManager.OnSaved += () => steps.Add("saved");
        core.OnShutdown += () => steps.Add($"shutdown {purse.IsInitialized}");

        Engine.SetFocus(false);
        Engine.SetFocus(true);
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Host.Quit();

        // Focus loss, pausing and quitting give one save each, while the two returns give none. By
        // the time of OnShutdown the purse is no longer initialised.
        Assert.Equal(["saved", "saved", "saved", "shutdown False"], steps);
    }

    [Fact]
    public void A_second_core_or_behaviour_leaves_the_running_one_alone()
    {
        var probe = new Probe(() => steps.Add("initialised"));
        var core = Start(probe);
        // This behaviour wraps the core that is already running and is removed without an error;
        // the single error checked below belongs to the separate Core.
        var second = SceneManager.Root.AddChild(new CoreBehaviour(core));
        core.Initialize();
        new Core(Settings).Initialize();
        Host.Tick();

        Assert.False(second.Exists());
        Assert.Same(probe, Core.GetService<IUpdatable>());
        // One initialisation and one update after one tick show that neither the second behaviour
        // nor the repeated Initialize doubled the work.
        Assert.Equal((1, 1), (steps.Count, probe.Updates));
        Assert.Contains("A different Core already exists!", Assert.Single(Host.TakeErrors()).Message);
    }

    /// <summary>
    /// Runs the same callback on Initialize and on Restart, so a test sees both phases, and counts
    /// its updates.
    /// </summary>
    private sealed class Probe(Action initialise) : BaseWexaService, IUpdatable, IRestartable
    {
        public override string ServiceKey => "Probe";

        public int Updates { get; private set; }

        public override void Initialize() => initialise();

        public void Restart() => initialise();

        public void Update() => Updates++;
    }

    private sealed class Listener(Action run) : CoreInitializedEventListener
    {
        public override void OnInitialize(Core core) => run();
    }
}
