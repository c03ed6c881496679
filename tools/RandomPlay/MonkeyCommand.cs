using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Skarvo.Tools.RandomPlay;

/// <summary>
/// Lets a <see cref="Monkey"/> play each seed, and tells what each reached, what led to any fault, and which pages and
/// popups no seed reached. Several seeds play side by side, each in a process of its own, since a process holds one
/// game at a time.
/// </summary>
internal static class MonkeyCommand
{
    private const int InputsShown = 40;
    private const string ReachedLine = "Reached: ";

    public static Command Create()
    {
        Option<int[]> seeds = new("--seed")
        {
            Description = "The same seed plays the same game; several play side by side.",
            Required = true,
            AllowMultipleArgumentsPerToken = true,
        };
        Option<double> minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        Option<FileInfo> log = new("--inputs") { Description = "A file to write every input of a single seed to." };
        Command command = new("monkey", "Play at random; fail on an error or a dead end.") { seeds, minutes, log };
        command.SetAction(result => result.GetValue(seeds)! is [var seed]
            ? Play(seed, result.GetValue(minutes), result.GetValue(log))
            : PlaySideBySide(result.GetValue(seeds)!, result.GetValue(minutes)));
        return command;
    }

    /// <returns>The exit code: 1 after a fault.</returns>
    private static int Play(int seed, double minutes, FileInfo? log)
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
            Console.WriteLine($"{ReachedLine}{string.Join(", ", monkey.Reached.Order())}");
            Console.WriteLine($"Not reached: {string.Join(", ", OnScreen.All.Except(monkey.Reached).Order())}");
        }
    }

    /// <summary>Prints each seed's lines in the order of the seeds, as soon as it and those before it have ended.</summary>
    private static int PlaySideBySide(int[] seeds, double minutes)
    {
        // A game keeps a core busy, and its collector and compiler take another now and then.
        using var turns = new SemaphoreSlim(Math.Max(1, Environment.ProcessorCount / 2));
        var plays = seeds.Select(seed => Task.Run(() => PlayApart(seed, minutes, turns))).ToList();

        HashSet<string> reached = [];
        var failed = 0;
        foreach (var play in plays)
        {
            var (exitCode, output, errors) = play.Result;
            Console.Write(output);
            Console.Error.Write(errors);
            failed += exitCode == 0 ? 0 : 1;
            reached.UnionWith(output.Split('\n')
                .Where(line => line.StartsWith(ReachedLine, StringComparison.Ordinal))
                .SelectMany(line => line[ReachedLine.Length..].Split(", ", StringSplitOptions.RemoveEmptyEntries)));
        }

        var unreached = OnScreen.All.Except(reached).Order().ToList();
        Console.WriteLine($"Reached by no seed: {(unreached.Count > 0 ? string.Join(", ", unreached) : "none")}");
        return failed == 0 ? 0 : 1;
    }

    private static (int ExitCode, string Output, string Errors) PlayApart(int seed, double minutes, SemaphoreSlim turns)
    {
        // Started by the runtime's own host, the tools are an argument to it.
        var program = Environment.ProcessPath!;
        string[] arguments = ["monkey", "--seed", $"{seed}", "--minutes", minutes.ToString(CultureInfo.InvariantCulture)];
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            arguments = [typeof(MonkeyCommand).Assembly.Location, .. arguments];

        turns.Wait();
        try
        {
            using var child = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }) ?? throw new InvalidOperationException($"{program} did not start.");
            var errors = child.StandardError.ReadToEndAsync();
            var output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            var ended = child.ExitCode == 0 || errors.Result.Contains($"Seed {seed} failed", StringComparison.Ordinal)
                ? ""
                : $"Seed {seed} failed: its process ended with {child.ExitCode}.\n";
            return (child.ExitCode, output, errors.Result + ended);
        }
        finally
        {
            turns.Release();
        }
    }
}
