/*
 * Exercises the publisher's helper library: number texts, arithmetic, shuffling, versioned saves,
 * main-thread dispatch, events, haptics and timers. Pure functions are called directly, while
 * tests that need a clock, a scene or stored data start a HeadlessGame first. Queued and delayed
 * work runs only as the test advances frames with Host.Tick or Host.Run, so each test schedules,
 * advances and then asserts. Tests that provoke a logged error start the game with ToleratesErrors
 * and collect the errors with TakeErrors.
 */
using Skarvo.Tools.Driving;
using Varlen.Tessik.Halvik.Event;
using Varlen.Tessik.Halvik.Util;
using ZundraTools.Core.DesignPatterns;
using ZundraTools.Core.Extensions;
using ZundraTools.Core.Helpers;
using ZundraTools.Core.Save;
using MathX = ZundraTools.Core.Extensions.MathX;

namespace Game.Tests.Outside;

public sealed class PublisherToolsTests
{
    /// <summary>
    /// Six digits with a minus would show a separator placed right after the sign, as in
    /// "-,123,456". long.MinValue has no positive counterpart in a long, so grouping that first
    /// negates the value would fail on it.
    /// </summary>
    [Theory]
    [InlineData(1234567, ",", "1,234,567")]
    [InlineData(123456, ",", "123,456")]
    [InlineData(123456, " ", "123 456")]
    [InlineData(123456, ".", "123.456")]
    [InlineData(-123456, ",", "-123,456")]
    [InlineData(-12345, ",", "-12,345")]
    [InlineData(-1234, " ", "-1 234")]
    [InlineData(long.MinValue, ",", "-9,223,372,036,854,775,808")]
    [InlineData(0, ",", "0")]
    public void Thousands_are_grouped_from_the_right_with_the_sign_in_front(
        long value, string separator, string text) =>
        Assert.Equal(text, StringX.SeparateThousands(value, separator));

    /// <summary>
    /// Shortened numbers keep at most two decimals after a point, so 12345 gives 12.34K. Below a
    /// thousand the decimal mark becomes a comma, and a missing leading zero is added.
    /// </summary>
    [Theory]
    [InlineData("1234567", "1.23M")]
    [InlineData("1000", "1K")]
    [InlineData("12345", "12.34K")]
    [InlineData("12.5", "12,5")]
    [InlineData(".5", "0,5")]
    public void Numbers_are_made_short(string number, string text) => Assert.Equal(text, StringX.Format(number));

    [Fact]
    public void Suffixes_go_on_past_a_quadrillion_and_arithmetic_keeps_its_edges()
    {
        // The samples follow a cycle of five: 6 is the suffix of 1 with one Q added, and 11 the
        // same with two.
        Assert.Equal(["K", "KQ", "QQ", "KQQ"], new[] { 1, 6, 10, 11 }.Select(StringX.GetSuffix));
        Assert.All(new[] { 0, -1 }, n => Assert.Throws<ArgumentOutOfRangeException>(() => StringX.GetSuffix(n)));
        // Remap clamps, so 20 from 0..10 ends at 200 and not at 300. A source range of no width
        // gives the lower target, 1, instead of dividing by zero.
        Assert.Equal((150f, 200f, 1f), (MathX.Remap(5, 0, 10, 100, 200), MathX.Remap(20, 0, 10, 100, 200), MathX.Remap(7, 3, 3, 1, 2)));
        Assert.Equal((6, 9), (MathX.PGCD(12, 18), MathX.PGCD(9, 0)));
        Assert.Equal(new Color(1, 128 / 255f, 0), ColorX.HexToColor("FF8000"));
    }

    /// <summary>
    /// In each row quotient * d + remainder equals p, even for a divisor of zero, which gives 0 and
    /// leaves p as the remainder. The tuple is evaluated from left to right, so r is set before it
    /// is read.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0, 7)]
    [InlineData(7, -1, -7, 0)]
    [InlineData(-7, -1, 7, 0)]
    [InlineData(-7, 2, -3, -1)]
    [InlineData(7, -2, -3, 1)]
    [InlineData(7, 2, 3, 1)]
    public void A_division_truncates_and_leaves_the_sign_of_the_dividend_to_its_remainder(
        int p, int d, int quotient, int remainder) =>
        Assert.Equal((quotient, remainder), (MathX.EuclidianDivision(p, d, out var r), r));

    /// <summary>
    /// The ends may come in either order or be equal.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(5, 2)]
    [InlineData(-1, -1)]
    public void A_random_value_of_a_range_lies_between_its_ends(float from, float to)
    {
        using var game = HeadlessGame.Fresh();
        var values = Enumerable.Range(0, 200).Select(_ => new Vector2(from, to).RandomRange()).ToList();

        Assert.All(values, value => Assert.InRange(value, MathF.Min(from, to), MathF.Max(from, to)));
        // The spread must cover nine tenths of the range, which catches a result stuck near one
        // end. Equal ends make both bounds zero, so all draws must be the same.
        Assert.InRange(values.Max() - values.Min(), 0.9f * MathF.Abs(to - from), MathF.Abs(to - from));
    }

    [Fact]
    public void Consecutive_seeds_walk_through_one_shuffled_order()
    {
        string[] list = ["a", "b", "c"];
        // Sorting the three picks gives the whole list, so no seed repeated the item of another.
        Assert.Equal(["a", "b", "c"], new[] { 0, 1, 2 }.Select(seed => list.ShuffleRandomItem(seed)).Order());
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().RandomIndex(3));
    }

    [Fact]
    public void Random_picks_come_from_the_list_and_a_seed_gives_the_same_again()
    {
        using var game = HeadlessGame.Fresh();
        int[] list = [1, 2, 3, 4, 5, 6, 7, 8];
        // Shuffle works in place, so each call gets its own copy and the list stays as the
        // reference.
        List<int> seeded = [.. list], again = [.. list], unseeded = [.. list];
        seeded.Shuffle(42);
        again.Shuffle(42);
        unseeded.Shuffle();

        Assert.Equal(seeded, again);
        // Sorted, the shuffled copy equals the list again, so nothing was lost or doubled. Its
        // order is not checked, since chance decides it.
        Assert.Equal(list, unseeded.Order());
        Assert.Equal(list.RandomItem(7), list.RandomItem(7));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Contains(list.RandomItem(), list));
    }

    [Fact]
    public void A_data_file_of_an_older_version_is_brought_up_and_files_are_numbered_on_conflict()
    {
        using var game = HeadlessGame.Fresh();
        var config = new FileConfiguration(DirectoryMode.RelativeToPersistentDataPath, "tools", "profile", "json");
        Directory.CreateDirectory(config.fileDirectory);
        // Written by hand with version 0, before the profile exists, so that Load meets a file
        // older than the class.
        File.WriteAllText(config.GetFilePath(), """{"_version":0,"name":"Ada"}""");
        var profile = SaveData.Create<Profile>(config);

        Assert.True(profile.Load());
        Assert.Equal((true, 0, "Ada"), (profile.IsNewSaveVersion, profile.PreviousVersion, profile.name));
        // Load itself writes the file back with the new version; the test has not saved yet.
        Assert.Contains("\"_version\":1", File.ReadAllText(config.GetFilePath()), StringComparison.Ordinal);
        Assert.Equal(config.GetFilePath(), new FileConfiguration(config.GetFilePath()).GetFilePath());

        profile.Restore();
        // Restore leaves the file as it is: the name is still on disk.
        Assert.Contains("Ada", File.ReadAllText(config.GetFilePath()), StringComparison.Ordinal);
        var level = Path.Combine(config.fileDirectory, "level_0007.save");
        File.WriteAllText(level, "{}");
        // The target exists, so the number at its end is raised and keeps its four digits:
        // level_0007 becomes level_0008. A name without a number, such as profile, gets _0001.
        SerializationManager.SaveToJson(profile, level, SerializationManager.ExistingFileResolveMode.Increment);
        SerializationManager.SaveToJson(profile, config.GetFilePath(), SerializationManager.ExistingFileResolveMode.Increment);
        Assert.True(File.Exists(Path.Combine(config.fileDirectory, "level_0008.save")));
        Assert.True(File.Exists(Path.Combine(config.fileDirectory, "profile_0001.json")));
        // Iteration 1 is the plain name; a later one gets a suffix of four digits.
        Assert.Equal(["mySave", "mySave_0012"], new[] { 1, 12 }.Select(i => FileConfiguration.GetFileIterationName("mySave", i)));
    }

    [Fact]
    public void Actions_from_other_threads_run_on_the_next_frame_and_one_that_fails_stops_none_after_it()
    {
        using var game = HeadlessGame.Fresh(new() { ToleratesErrors = true });
        FrameDispatcher.Initialize();
        List<int> ran = [];
        // The threads only queue; the additions themselves run in Tick on the test's thread, so
        // the plain list needs no lock.
        var threads = Enumerable.Range(0, 4).Select(i => new Thread(() => FrameDispatcher.RunOnMainThread(() => ran.Add(i)))).ToArray();
        foreach (var thread in threads)
            thread.Start();
        // All four must have queued before the tick, or a late one would miss the frame that is
        // checked.
        foreach (var thread in threads)
            thread.Join();
        FrameDispatcher.RunOnMainThread(() => throw new InvalidOperationException("broken"));
        // Queued from within an action, the addition of 9 must wait for the next frame, which the
        // check after the first tick proves.
        FrameDispatcher.RunOnMainThread(() => FrameDispatcher.RunOnMainThread(() => ran.Add(9)));
        game.Host.Tick();

        // Sorted, because the order in which the threads queue is left to the scheduler.
        Assert.Equal([0, 1, 2, 3], ran.Order());
        Assert.Single(game.Host.TakeErrors(), entry => entry.Message.Contains("Exception caught while executing action on main thread.", StringComparison.Ordinal));
        game.Host.Tick();
        Assert.Equal(9, ran[^1]);
    }

    [Fact]
    public void Observers_notified_once_are_gone_with_their_type()
    {
        using var game = HeadlessGame.Fresh();
        var calls = 0;
        Action<int> observer = amount => calls += amount;
        EventSubject.AddObserver(observer);
        // With true as its first argument, Notify drops the observer after the call. The second
        // call finds none, so the sum stays at 2 and does not reach 7.
        EventSubject.Notify<Action<int>>(true, 2);
        EventSubject.Notify<Action<int>>(true, 5);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void The_version_watcher_sees_a_first_launch_as_an_update_and_the_next_as_none()
    {
        using var game = HeadlessGame.Fresh();
        // A fresh game has no stored version, so the previous one reads as "0.0.0" and counts as
        // updated.
        Assert.Equal(("0.0.0", true), (AppVersion.previousVersion, AppVersion.hasBeenUpdated));
        game.Relaunch();
        Assert.False(AppVersion.hasBeenUpdated);
    }

    [Fact]
    public void Haptics_close_together_are_refused_unless_forced_and_an_event_type_is_bound_once()
    {
        using var game = HeadlessGame.Fresh(new() { ToleratesErrors = true });
        Assert.True(Haptics.PlayHaptic(HapticsType.LightImpact));
        game.Host.Run(0.05);
        // The unforced call is evaluated first and refused 0.05 seconds after the last haptic; the
        // forced one then plays and starts the wait anew.
        Assert.Equal((false, true), (Haptics.PlayHaptic(HapticsType.LightImpact), Haptics.PlayHaptic(HapticsType.LightImpact, force: true)));
        game.Host.Run(0.2);
        // None is refused even when forced. After 0.2 seconds an ordinary haptic is accepted
        // again.
        Assert.Equal(
            (false, true), (Haptics.PlayHaptic(HapticsType.None, force: true), Haptics.PlayHaptic(HapticsType.LightImpact)));
        Haptics.UseHaptics = false;
        // The switch outranks force.
        Assert.False(Haptics.PlayHaptic(HapticsType.LightImpact, force: true));

        var first = EventBus.Get<EventBus.EventBusAction>();
        // Binding a bound type again returns the existing event and logs one error, which is why
        // this game tolerates errors.
        Assert.Same(first, EventBus.Hub.Bind(typeof(EventBus.EventBusAction)));
        Assert.Single(game.Host.TakeErrors());
        Assert.Same(first, EventBus.Get<EventBus.EventBusAction>());
    }

    [Fact]
    public void An_event_calls_its_listeners_in_the_order_added_until_they_are_removed()
    {
        using var game = HeadlessGame.Fresh();
        List<string> calls = [];
        var plain = EventBus.Get<EventBus.EventBusAction>();
        var carrying = EventBus.Get<EventBus.EventBusAction<int>>();
        // Kept in a variable because RemoveListener has to be given the same delegate that was
        // added.
        Action second = () => calls.Add("second");
        plain.AddListener(() => calls.Add("first"));
        plain.AddListener(second);
        plain.AddListener(() => calls.Add("third"));
        carrying.AddListener(value => calls.Add($"carried {value}"));

        plain.Raise();
        plain.RemoveListener(second);
        plain.Raise();
        carrying.Raise(7);
        carrying.RemoveAllListener();
        carrying.Raise(8);

        Assert.Equal(["first", "second", "third", "first", "third", "carried 7"], calls);
    }

    [Fact]
    public void A_delayed_call_waits_its_seconds_on_its_host()
    {
        using var game = HeadlessGame.Fresh();
        var called = 0;
        Delayer.Delay(SceneManager.Root.AddChild(new Marker()), 1, () => called++);
        // Stops at 0.9 and then at 1.1 seconds, so the check does not hang on which frame reaches
        // exactly one second.
        game.Host.Run(0.9);
        Assert.Equal(0, called);
        game.Host.Run(0.2);
        Assert.Equal(1, called);
    }

    [Fact]
    public void A_delayed_call_in_real_time_waits_its_seconds_however_fast_the_game_runs()
    {
        using var game = HeadlessGame.Fresh();
        var host = SceneManager.Root.AddChild(new Marker());
        List<string> calls = [];
        // At a quarter of the speed, the 1.1 seconds run below are only 0.275 on the game's clock,
        // so the scaled call is not yet due.
        Time.Scale = 0.25f;
        Delayer.DelayRealTime(host, 1, () => calls.Add("real"));
        Delayer.Delay(host, 1, () => calls.Add("scaled"));
        game.Host.Run(0.9);
        Assert.Empty(calls);
        game.Host.Run(0.2);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void Time_is_up_once_its_duration_has_passed_on_the_game_s_clock()
    {
        using var game = HeadlessGame.Fresh();
        var start = (float)Time.Seconds;
        game.Host.Run(0.5);

        // Half a second has passed: more than 0.45 and less than 0.55. Progress over 0.1 seconds
        // would be 5 and is held at 1.
        Assert.Equal((true, false, 1f), (TimeX.IsTimeUp(start, 0.45f), TimeX.IsTimeUp(start, 0.55f), TimeX.TimeProgression(start, 0.1f)));
        Assert.Equal(0.25f, TimeX.TimeProgression(start, 2), 3);
    }

    /// <summary>
    /// An empty component that gives the delayed calls a host in the scene.
    /// </summary>
    private sealed class Marker : Component;

    private sealed class Profile : SaveData
    {
        /// <summary>
        /// Its name is the key in the JSON that the test writes, so the two must change together.
        /// </summary>
        public string name = "";
    }
}
