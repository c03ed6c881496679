using System.CommandLine;
using Game.Menus.Look;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Skarvo.Tools.Screens;

/// <summary>
/// Draws every page and popup in each language and window shape, and checks that all their texts can be read and
/// that no picture or button crosses the edge of what it lies in or beside, nor a cell of a list stands apart from
/// the others, nor a list at rest cuts an item but at an end that it fades out at, nor a box or a view shows a straight
/// edge.
/// </summary>
internal static class ScreensCommand
{
    private static readonly (string Name, int Width, int Height)[] Windows =
        [("portrait", 720, 1280), ("wide", 1280, 720)];

    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "Where the PNG files go." };
        Option<string> only = new("--only") { Description = "Draw only the screens whose names contain this." };
        Command command = new(
            "screens",
            "Draw each screen; fail if a text clips or overlaps, a picture or a button crosses an edge, a cell of a list stands apart, a list cuts an item where it does not fade, or a box or a view shows a straight edge.")
        {
            folder, only,
        };
        command.SetAction(result => Run(result.GetRequiredValue(folder).FullName, result.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        var shots = Shot.All().Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        var faults = ((bool[])[false, true]).SelectMany(longest => shots.SelectMany(
                _ => Localizer.Languages, (shot, language) => Draw(shot, language, longest, folder)))
            .SelectMany(found => found)
            .ToList();

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Drew {shots.Count} screens, also at their longest, into {folder}; {faults.Count} faults.");
        return shots.Count > 0 && faults.Count == 0 ? 0 : 1;
    }

    /// <param name="longest">Whether the game is launched on a save with the longest texts.</param>
    private static List<string> Draw(Shot shot, Language language, bool longest, string folder)
    {
        List<string> faults = [];
        var name = longest ? $"{shot.Name}.longest.{language.Code}" : $"{shot.Name}.{language.Code}";
        try
        {
            Longest.DrawnIn = longest ? language : null;
            using var game = shot.Launch();
            Localizer.SetLanguage(language);
            shot.Arrange(game);
            game.Host.Run(shot.Settle);
            foreach (var (window, width, height) in Windows)
            {
                var file = $"{name}.{window}.png";
                game.Host.Resize(width, height);
                using var picture = game.Host.Draw();
                picture.Save(Path.Combine(folder, file));
                faults.AddRange(TextAudit.Faults(TypeStyles.Smallest).Concat(OverlapAudit.Faults())
                    .Concat(CellAudit.Faults()).Concat(ListAudit.Faults()).Concat(EdgeAudit.Faults(picture))
                    .Select(fault => $"{file}: {fault}"));
            }
        }
        catch (HeadlessException failure)
        {
            faults.Add($"{name}: {failure}");
        }
        finally
        {
            Longest.DrawnIn = null;
        }

        // A game's scene leaves its native pictures and texts to finalizers. They are let go before the next game
        // launches, so that the run holds one game's worth at a time, however far a busy machine's finalizer lags.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return faults;
    }
}
