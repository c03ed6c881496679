using System.CommandLine;

namespace Skarvo.Tools.RandomPlay;

/// <summary>
/// Lets a <see cref="Monkey"/> play each seed in turn, and tells what each reached, what led to any fault, and which
/// pages and popups no seed reached.
/// </summary>
internal static class MonkeyCommand
{
    private const int InputsShown = 40;

    public static Command Create()
    {
        Option<int[]> seeds = new("--seed")
        {
            Description = "The same seed plays the same game; several play in turn.",
            Required = true,
            AllowMultipleArgumentsPerToken = true,
        };
        Option<double> minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        Option<FileInfo> log = new("--inputs") { Description = "A file to write every input of a single seed to." };
        Command command = new("monkey", "Play at random; fail on an error or a dead end.") { seeds, minutes, log };
        command.SetAction(result => Run(result.GetValue(seeds)!, result.GetValue(minutes), result.GetValue(log)));
        return command;
    }

    private static int Run(int[] seeds, double minutes, FileInfo? log)
    {
        HashSet<string> reached = [];
        var failed = seeds.Count(seed => !Play(seed, minutes, seeds.Length == 1 ? log : null, reached));
        if (seeds.Length > 1)
        {
            var unreached = OnScreen.All.Except(reached).Order().ToList();
            Console.WriteLine($"Reached by no seed: {(unreached.Count > 0 ? string.Join(", ", unreached) : "none")}");
        }

        return failed == 0 ? 0 : 1;
    }

    private static bool Play(int seed, double minutes, FileInfo? log, HashSet<string> reached)
    {
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Play(TimeSpan.FromMinutes(minutes));
            Console.WriteLine($"Seed {seed}: {monkey.Inputs.Count} inputs in {minutes} minutes, and no fault.");
            return true;
        }
        catch (Exception fault)
        {
            var last = monkey.Inputs.TakeLast(InputsShown);
            Console.Error.WriteLine($"The last inputs:\n  {string.Join("\n  ", last)}");
            Console.Error.WriteLine($"Seed {seed} failed: {(fault is HeadlessException ? fault.Message : fault)}");
            return false;
        }
        finally
        {
            if (log is not null)
                File.WriteAllLines(log.FullName, monkey.Inputs);
            reached.UnionWith(monkey.Reached);
            Console.WriteLine($"Reached: {string.Join(", ", monkey.Reached.Order())}");
            Console.WriteLine($"Not reached: {string.Join(", ", OnScreen.All.Except(monkey.Reached).Order())}");
        }
    }
}
