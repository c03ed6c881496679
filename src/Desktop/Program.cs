using System.CommandLine;
using Game.Foundation.Boot;
using Skarvo.Desktop.Hosting;
using Skarvo.Desktop.Windowing;

if (args is [GlProbe.Argument])
    return GlProbe.Answer();

// Both run while the rest of the start reads the command line and takes the data folder.
if (!GlPresenter.KeepsEmulated)
    GlProbe.Start();
GameWarmUp.Start();

Option<DirectoryInfo> dataDir = new("--data-dir")
{
    Description = "Where the save, the settings and the log are kept. The default is your user's data folder.",
    HelpName = "DIR",
};
Option<bool> saveSlots = new("--save-slots")
{
    Description = "Opens snapshots of the save over the game, to take, restore or delete, and two helps. For testing.",
};
RootCommand root = new("Skarvo, a one-touch motorbike game. Hold to accelerate and to flip.") { dataDir, saveSlots };
root.SetAction(parsed => Launcher.Run(
    parsed.GetValue(dataDir)?.FullName, parsed.GetValue(saveSlots) ? SkarvoGame.BootWithSaveSlots : SkarvoGame.Boot));

// The game ends itself on a signal, so that it can save first.
return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
