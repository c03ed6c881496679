/*
 * Covers what exists once a headless game has launched: watcher nodes, settings assets, a frame
 * counter and a routine service, along with the singleton base that Lone exercises. Instances are
 * reached through static members, so each test starts its own HeadlessGame and disposes of it.
 * Destruction and moves between parents are checked after a Tick, and timed behaviour after Run
 * has advanced the game by a number of seconds. Named, Unnamed, Lone and Steps are small subjects
 * made for these tests.
 */
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Devices;
using Skarvo.Tools.Driving;
using ZundraTools.Core.BuildHelpers;
using ZundraTools.Core.DesignPatterns;
using ZundraTools.Core.Helpers;
using Device = ZundraTools.Core.Helpers.Device;

namespace Game.Tests.Outside;

/// <summary>What the publisher's tools make at launch, and the singletons and routines that they are built on.</summary>
public sealed class PublisherLaunchTests
{
    [Fact]
    public void The_launch_makes_each_watcher_on_a_node_of_its_name_that_outlives_scenes()
    {
        using var game = HeadlessGame.Fresh();
        game.RunToMainScene();

        // The query is filtered by name prefix and keeps the order of the children, so the
        // assertion also fixes that AppVersion comes before Device.
        var made = SceneManager.PersistentRoot.Children.Where(node => node.Name.StartsWith("ZundraTools.", StringComparison.Ordinal));
        Assert.Equal(
            [("ZundraTools.Core.Helpers.AppVersion", (Component?)AppVersion.Instance), ("ZundraTools.Core.Helpers.Device", Device.Instance)],
            made.Select(node => (node.Name, (Component?)node.Get<SingletonAutoInitialize>())));
        // The non-generic base has an Instance of its own, which is expected to hold the last
        // watcher made.
        Assert.Same(Device.Instance, SingletonAutoInitialize.Instance);
        Assert.Equal((true, Application.Version), (AppVersion.isInitialized, AppVersion.currentVersion));
    }

    [Fact]
    public void The_launch_loads_the_build_s_settings_from_their_files()
    {
        using var game = HeadlessGame.Fresh();
        var build = BuildSetting.Instance!;

        Assert.Equal(
            (Platforms.Android, BuildTypes.Launch, Application.Version, "1"),
            (build.platform, build.buildType, build.versionNumber, build.buildNumber));
        Assert.NotNull(ScriptingSymbolManaged.Instance);
        Assert.Same(ScriptingSymbolManaged.Instance, SingletonSettingsAsset.Instance);
    }

    [Fact]
    public void Settings_are_loaded_only_when_their_class_names_a_file_and_the_file_is_there()
    {
        using var game = HeadlessGame.Fresh();
        // Both are kept from before the swap: the root to be put back, the symbols to show that
        // the second load leaves an instance alone when the new folder has no file for it.
        var (symbols, root) = (ScriptingSymbolManaged.Instance, ContentLoader.Root);
        Assert.Null(Named.Instance);

        var content = Directory.CreateTempSubdirectory("content").FullName;
        Directory.CreateDirectory(Path.Combine(content, "settings"));
        File.WriteAllText(Path.Combine(content, SingletonSettingsAsset.PathOf(Named.File)), "value: 3");
        // Unnamed gets a file under its class name, so its null instance below follows from the
        // missing attribute and not from a missing file.
        File.WriteAllText(Path.Combine(content, SingletonSettingsAsset.PathOf(nameof(Unnamed))), "value: 4");
        try
        {
            ContentLoader.Root = content;
            SingletonSettingsAsset.OnBeforeSceneLoad();
        }
        finally
        {
            // The content root is static, so without this, later tests would look for content in a
            // folder that has been deleted.
            ContentLoader.Root = root;
            Directory.Delete(content, recursive: true);
        }

        Assert.Equal((3, null, symbols), (Named.Instance?.value, Unnamed.Instance, ScriptingSymbolManaged.Instance));
        Assert.Same(Named.Instance, SingletonSettingsAsset.Instance);
    }

    [Fact]
    public void A_new_version_is_told_at_once_to_whoever_asks_and_the_same_version_again_to_nobody()
    {
        using var game = HeadlessGame.Fresh();
        List<(string, string)> told = [];
        // A first launch counts as an update from "0.0.0". The callback must run at registration,
        // and the one registered after the relaunch must stay silent, which leaves a single entry.
        AppVersion.WhenUpdated((previous, current) => told.Add((previous, current)));
        game.Relaunch();
        AppVersion.WhenUpdated((previous, current) => told.Add((previous, current)));
        game.Host.Tick(3);

        Assert.Equal([("0.0.0", Application.Version)], told);
    }

    [Fact]
    public void The_frame_counter_is_made_on_asking_and_tells_the_rate_of_each_second_that_the_window_has_focus()
    {
        using var game = HeadlessGame.Fresh();
        // Tuple items are evaluated from left to right, so asking for the text makes the counter
        // before the nodes are counted.
        Assert.Equal(("60", 1), (FPS.GetFPSToTstring(), SceneManager.PersistentRoot.Children.Count(node => node.Name == FPS.FPS_NAME)));
        List<int> told = [];
        SceneManager.PersistentRoot.Children.Single(node => node.Name == FPS.FPS_NAME).Get<FPS>()!.Updated += told.Add;

        // The extra 0.05 seconds carries the run just past a whole second, so the count does not
        // hang on the very last frame. Two reports come from here, none from the two seconds
        // without focus and one from the last run.
        game.Host.Run(2.05);
        game.Host.SetFocus(false);
        game.Host.Run(2);
        game.Host.SetFocus(true);
        game.Host.Run(1.05);

        Assert.Equal([60, 60, 60], told);
    }

    [Theory]
    [InlineData(312, "299+")]
    [InlineData(299, "299+")]
    [InlineData(298, "298")]
    [InlineData(112, "112")]
    [InlineData(-3, "0")]
    public void A_rate_reads_as_its_number_up_to_299_and_above(int fps, string text) =>
        Assert.Equal(text, FPS.TextOf(fps));

    [Fact]
    public void The_frame_counter_is_made_again_once_the_last_has_been_destroyed()
    {
        using var game = HeadlessGame.Fresh();
        FPS.GetFPS();
        // The tick lets the destruction take effect before the counter is asked for again; a stale
        // static reference would show up here.
        SceneManager.PersistentRoot.Children.Single(node => node.Name == FPS.FPS_NAME).Destroy();
        game.Host.Tick();

        Assert.Equal(60, FPS.GetFPS());
        Assert.Single(SceneManager.PersistentRoot.Children, node => node.Name == FPS.FPS_NAME && !node.IsDestroyed);
    }

    [Fact]
    public void The_screen_watcher_tells_a_new_shape_once_in_the_frame_that_it_comes()
    {
        using var game = HeadlessGame.Fresh();
        var told = 0;
        Device.OnRatioChanged += () => told++;
        // The frames before the resize must tell nothing, and the three after it must tell once
        // between them, so the total is 1.
        game.Host.Tick(3);
        game.Host.Resize(1280, 720);
        game.Host.Tick(3);

        Assert.Equal((1, 1280 / 720f), (told, Device.Ratio));
    }

    /// <summary>
    /// The scale is window width over native width, 720 / 1440 = 0.5, or 1 when the native width is
    /// unknown (0). It multiplies the screen's dpi, with 160 standing in for 0, so 480 gives 240
    /// and 0 gives 80. The 720 by 1280 window has a diagonal of about 1469 pixels: 6.1 inches at
    /// 240, a phone, but 9.2 inches at 160, a tablet.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, 0, 1, 160, false)]
    [InlineData(720, 1280, 1440, 0, 0.5f, 80, false)]
    [InlineData(720, 1280, 1440, 480, 0.5f, 240, true)]
    [InlineData(1080, 1920, 1080, 480, 1, 480, true)]
    public void The_screen_watcher_reads_the_density_of_the_window_s_pixels(
        int width, int height, int nativeWidth, float dpi, float downScale, float resolutionDpi, bool isPhone)
    {
        using var game = HeadlessGame.Fresh(new() { WindowSize = (width, height) });
        Display.DescribeScreen(nativeWidth, dpi);

        Assert.Equal((downScale, resolutionDpi, resolutionDpi / 2.54f), (Device.ResolutionDownScale, Device.ResolutionDpi, Device.PxPerCm));
        Assert.Equal((MathF.Sqrt((width * width) + (height * height)), isPhone, !isPhone), (Device.DeviceDiagonal, Device.IsPhone, Device.IsTablet));
    }

    [Fact]
    public void A_second_singleton_is_destroyed_and_the_first_stays_registered_across_scenes_until_it_is_unregistered()
    {
        using var game = HeadlessGame.Fresh();
        var first = SceneManager.Root.AddChild(new Lone());
        var second = SceneManager.Root.AddChild(new Lone());
        // The extra instance is destroyed and the first is moved under the persistent root, which
        // is what carries it through the scene change below.
        game.Host.Tick();

        Assert.Equal((first, true, true), (Lone.Instance, second.Node.IsDestroyed, first.Node.IsWithin(SceneManager.PersistentRoot)));
        Assert.Equal(1, first.Registered);
        game.RunToMainScene();
        Assert.Same(first, Lone.Instance);

        // Unregistering without destroying clears Instance and calls the hook once, while the node
        // lives on.
        Lone.Unregister(destroySceneObject: false);
        game.Host.Tick();
        Assert.Equal((null, false, 1), (Lone.Instance, first.Node.IsDestroyed, first.Unregistered));
    }

    [Fact]
    public void A_singleton_is_gone_with_its_node_and_none_is_registered_once_the_game_quits()
    {
        // Errors are tolerated because a call made after the quit logs one, which is taken and
        // checked at the end.
        using var game = HeadlessGame.Fresh(new() { ToleratesErrors = true });
        var first = SceneManager.Root.AddChild(new Lone());
        Lone.Unregister(destroySceneObject: true);
        game.Host.Tick();
        Assert.Equal((null, true), (Lone.Instance, first.Node.IsDestroyed));

        Skarvo.Platform.Hosting.Engine.Quit();
        Assert.False(Lone.Register(new Lone(), new Node("late")));
        Assert.Null(RoutineService.Run(Steps()));
        Assert.Single(game.Host.TakeErrors(), entry => entry.Message.Contains("Instance do not exists", StringComparison.Ordinal));
    }

    [Fact]
    public void The_routine_service_is_made_on_first_use_and_its_routines_outlive_the_scene_until_stopped()
    {
        using var game = HeadlessGame.Fresh();
        List<string> calls = [];
        RoutineService.Delay(1, () => calls.Add("delayed"));
        RoutineService.DelayOneFrame(() => calls.Add("next frame"));
        // Stopped before its first wait of 0.1 seconds is over, so its callback must not run
        // during the second that follows.
        var stopped = RoutineService.Run(Steps(() => calls.Add("never")))!;
        RoutineService.Stop(stopped);
        var service = RoutineService.Instance!;
        Assert.Equal(("RoutineService", true), (service.Node.Name, service.Node.IsWithin(SceneManager.PersistentRoot)));

        game.RunToMainScene();
        game.Host.Run(1);
        Assert.Equal(["next frame", "delayed"], calls);

        // Half a second would fall within the next run, so a count still at 2 shows that StopAll
        // reached it.
        RoutineService.Delay(0.5f, () => calls.Add("stopped with all"));
        RoutineService.StopAll();
        game.Host.Run(1);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void Destroying_the_routine_service_stops_its_routines()
    {
        using var game = HeadlessGame.Fresh();
        var calls = 0;
        RoutineService.Delay(0.5f, () => calls++);
        RoutineService.Run(Steps(() => calls++));
        // Both routines would have fired within the second, at 0.1 and 0.5. Asking for Instance
        // afterwards must give a service under the persistent root again.
        RoutineService.Instance!.Node.Destroy();
        game.Host.Run(1);

        Assert.Equal((0, true), (calls, RoutineService.Instance!.Node.IsWithin(SceneManager.PersistentRoot)));
    }

    /// <summary>
    /// The wait comes before the callback, so the callback runs only if the routine is both started
    /// and left to resume.
    /// </summary>
    private static IEnumerator<Wait> Steps(Action? then = null)
    {
        yield return Wait.Seconds(0.1f);
        then?.Invoke();
    }

    /// <summary>Named for a file that the game's content does not have.</summary>
    [SingletonSettingsAsset(File)]
    public sealed class Named : SingletonSettingsAsset<Named>
    {
        public const string File = "publisher-launch-test";

        public int value;
    }

    /// <summary>Names no file, so none is looked for, even one of its class's name.</summary>
    public sealed class Unnamed : SingletonSettingsAsset<Unnamed>
    {
        public int value;
    }

    /// <summary>
    /// Counts its hook calls, so that a test can tell one registration from a repeated one.
    /// </summary>
    private sealed class Lone : Singleton<Lone>
    {
        public int Registered { get; private set; }

        public int Unregistered { get; private set; }

        protected override void OnRegistered() => Registered++;

        protected override void OnUnregistered() => Unregistered++;
    }
}
