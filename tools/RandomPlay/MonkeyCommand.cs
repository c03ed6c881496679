using System.CommandLine;

namespace Skarvo.Tools.RandomPlay;

/// <summary>Lets a <see cref="Monkey"/> play, and tells what it reached and what led to any fault.</summary>
internal static class MonkeyCommand
{
    private const int InputsShown = 40;

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The same seed plays the same game.", Required = true };
        Option<double> minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        Option<FileInfo> log = new("--inputs") { Description = "A file to write every input to." };
        Command command = new("monkey", "Play at random; fail on an error or a dead end.") { seed, minutes, log };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes), result.GetValue(log)));
        return command;
    }

    private static int Run(int seed, double minutes, FileInfo? log)
    {
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Play(TimeSpan.FromMinutes(minutes));
            Console.WriteLine($"Seed {seed}: {monkey.Inputs.Count} inputs in {minutes} minutes, and no fault.");
            return 0;
        }
        catch (Exception fault)
        {
            var last = monkey.Inputs.TakeLast(InputsShown);
            Console.Error.WriteLine($"The last inputs:\n  {string.Join("\n  ", last)}");
            Console.Error.WriteLine($"Seed {seed} failed: {(fault is HeadlessException ? fault.Message : fault)}");
            return 1;
        }
        finally
        {
            if (log is not null)
                File.WriteAllLines(log.FullName, monkey.Inputs);
            Console.WriteLine($"Reached: {string.Join(", ", monkey.Reached.Order())}");
            Console.WriteLine($"Not reached: {string.Join(", ", OnScreen.All.Except(monkey.Reached).Order())}");
        }
    }
}
