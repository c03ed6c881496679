using System.CommandLine;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Art;

/// <summary>Draws the whole catalogue, and the ride in every theme, on a few contact sheets.</summary>
internal static class ArtCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "Where the PNG files go." };
        Command command = new("art", "Draw every bike, wheel, effect and theme.") { folder };
        command.SetAction(result => Run(result.GetRequiredValue(folder).FullName));
        return command;
    }

    private static void Run(string folder)
    {
        using var game = HeadlessGame.Returning();
        ThemeSheets.Draw(game.Host, folder);
        Time.Scale = 1;
        PartSheets.Draw(game.Host, folder);
        EffectSheets.Draw(game.Host, folder);
        Console.WriteLine($"Drew the catalogue into {folder}.");
    }
}
