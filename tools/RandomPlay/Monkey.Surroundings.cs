using Nolu.Lifecycle;

namespace Skarvo.Tools.RandomPlay;

// What happens around the game: to its window, the clock, the adverts and the process.
public sealed partial class Monkey
{
    private const int SmallestSide = 240;
    private const int LargestSide = 1600;

    // What takes a sitting, an event entered again and again or a showdown's runs, would never be finished if the
    // player could stay away for a day, or move the clock on, at any moment.
    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(15);

    private TimeSpan sittingStarted;

    private bool HasSatLongEnough => watch.Played - sittingStarted >= Sitting;

    // The cloud may offer another save, and a game that asks to quit has just deleted its own.
    private bool FindsItsOwnSave => Core.Instance is not null && !machines.HasCloud && !Engine.QuitRequested;

    private void Resize()
    {
        var anySize = (chance.Next(SmallestSide, LargestSide), chance.Next(SmallestSide, LargestSide));
        var (width, height) = OneOf((540, 960), (1280, 720), (2520, 1080), (SmallestSide, SmallestSide), anySize);
        Do($"resize to {width} x {height}", () => Host.Resize(width, height));
    }

    private void LoseFocus()
    {
        var frames = chance.Next(OneOf(2, 4 * Second));
        Do($"lose the focus for {frames} frames", () =>
        {
            Host.SetFocus(false);
            watch.Wait(frames);
            Host.SetFocus(true);
        });
    }

    private void Minimise()
    {
        var time = AnyAbsence();
        Do($"minimise for {time}", () =>
        {
            Engine.SetFocus(false);
            Engine.SetPaused(true);
            Host.Sleep(time);
            Engine.SetPaused(false);
            Host.SetFocus(true);
        });
    }

    private void ChangeAdverts()
    {
        var mode = machines.AnyAdvertMode();
        Do($"set the adverts to {mode}", () => Host.Settings = Host.Settings with { Adverts = mode });
    }

    private void ChangeDay()
    {
        var days = OneOf(1, 1, 1, 8, 31, -1, -400);
        sittingStarted = watch.Played;
        Do($"move the clock by {days} days", () => Host.UtcNow = Host.UtcNow.AddDays(days));
    }

    private void Relaunch()
    {
        var (isKilled, changesMachine, time) = (chance.Next(4) == 0, chance.Next(6) == 0, AnyAbsence());
        var opensSaveSlots = chance.Next(10) == 0;
        var how = $"{(changesMachine ? "elsewhere " : "")}{(opensSaveSlots ? "with the save slots " : "")}after {time}";
        Do($"{(isKilled ? "kill" : "quit")}, and launch {how}", () =>
        {
            Game.OpensSaveSlots = opensSaveSlots;
            if (!isKilled && !changesMachine && FindsItsOwnSave)
            {
                Host.Settings = machines.SetUp();
                Game.RelaunchAndCheckSave(time);
                return;
            }

            if (isKilled)
                Host.Kill();
            Host.Quit();
            if (changesMachine)
                machines.Swap();
            Host.Settings = machines.SetUp();
            Host.Relaunch(time);
        });
    }

    /// <summary>A few minutes at most, or, once it has sat long enough, often hours or weeks, which end the sitting.</summary>
    private TimeSpan AnyAbsence()
    {
        if (!HasSatLongEnough || chance.Next(5) < 2)
            return TimeSpan.FromMinutes(OneOf(0, 5));

        sittingStarted = watch.Played;
        return TimeSpan.FromMinutes(OneOf(600, 1440, 60_000));
    }
}
