using Skarvo.Desktop.Windowing;
using Skarvo.Platform.Authoring;

namespace Skarvo.Desktop.Hosting;

/// <summary>Plays one game from start to end, and turns whatever stops it into a message and an exit code.</summary>
internal static class Launcher
{
    public static int Run(string? dataFolder, Action boot)
    {
        try
        {
            using var host = new DesktopHost(new DesktopOptions { DataFolder = dataFolder });
            host.Play(boot);
            return 0;
        }
        catch (Exception failure)
        {
            var message = Describe(failure);
            Console.Error.WriteLine(message);

            // Whoever started the game from a terminal or a script has the message already, and a box would block them.
            if (!HasTerminalOrScript())
                GameWindow.ShowError(message);
            return 1;
        }
    }

    /// <summary>What a player can mend is told in a sentence, and a fault of ours in full.</summary>
    private static string Describe(Exception failure) => (ContentException.Within(failure) ?? failure) switch
    {
        DesktopException => failure.Message,
        var cause and (ContentException or IOException or UnauthorizedAccessException) =>
            $"Skarvo cannot run.\n\n{cause.Message}",
        _ => $"Skarvo has met a fault.\n\n{failure}",
    };

    /// <summary>On Windows a console proves nothing: a double click opens one, and it closes with the game.</summary>
    private static bool HasTerminalOrScript() =>
        Console.IsErrorRedirected == OperatingSystem.IsWindows()
        || Environment.GetEnvironmentVariable("TERM") is not null
        || Environment.GetEnvironmentVariable("CI") is not null;
}
