/*
 * Builds the command that draws the art sheets into a folder, and runs the chosen groups one after
 * another against a single headless game. The groups share that game's host and its global clock,
 * so what one leaves behind reaches the next.
 */
using System.CommandLine;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Art;

/// <summary>Draws the whole catalogue, and the ride in every theme, on a few contact sheets.</summary>
internal static class ArtCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "Where the PNG files go." };
        Option<string?> only = new("--only") { Description = "Draw only these sheets: themes, parts or effects." };
        only.AcceptOnlyFromAmong("themes", "parts", "effects");
        Command command = new("art", "Draw every bike, wheel, effect and theme.") { folder, only };
        command.SetAction(result => Run(result.GetRequiredValue(folder).FullName, result.GetValue(only)));
        return command;
    }

    private static void Run(string folder, string? only)
    {
        using var game = HeadlessGame.Returning();
        // Without the option the value is null, which lets all three groups through.
        if (only is null or "themes")
            ThemeSheets.Draw(game.Host, folder);
        // The theme sheets leave the clock stopped, and the effects drawn later need it running.
        Time.Scale = 1;
        if (only is null or "parts")
            PartSheets.Draw(game.Host, folder);
        if (only is null or "effects")
            EffectSheets.Draw(game.Host, folder);
        Console.WriteLine($"Drew the catalogue into {folder}.");
    }
}
