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
            var message = $"Skarvo cannot run.\n\n{Describe(failure)}";
            Console.Error.WriteLine(message);

            // Whoever started the game from a terminal or a script has the message already, and a box would block them.
            if (!HasTerminalOrScript())
                GameWindow.ShowError(message);
            return 1;
        }
    }

    /// <summary>What a player can mend is told in a sentence, and a fault of ours in full.</summary>
    private static string Describe(Exception failure) => failure switch
    {
        ContentException or IOException or UnauthorizedAccessException or DesktopException => failure.Message,
        { InnerException: ContentException cause } => $"{failure.Message}\n{cause.Message}",
        _ => failure.ToString(),
    };

    private static bool HasTerminalOrScript() =>
        !Console.IsErrorRedirected || Environment.GetEnvironmentVariable("TERM") is not null
        || Environment.GetEnvironmentVariable("CI") is not null;
}
