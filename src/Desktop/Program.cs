using System.CommandLine;
using Game.Foundation.Boot;
using Skarvo.Desktop.Hosting;

GameWarmUp.Start();

Option<DirectoryInfo> dataDir = new("--data-dir")
{
    Description = "Where the save, the settings and the log are kept. The default is your user's data folder.",
    HelpName = "DIR",
};
Option<bool> saveSlots = new("--save-slots")
{
    Description = "Opens snapshots of the save over the game, to take, restore or delete. For testing.",
};
RootCommand root = new("Skarvo, a one-touch motorbike game. Hold to accelerate and to flip.") { dataDir, saveSlots };
root.SetAction(parsed => Launcher.Run(
    parsed.GetValue(dataDir)?.FullName, parsed.GetValue(saveSlots) ? SkarvoGame.BootWithSaveSlots : SkarvoGame.Boot));

// The game ends itself on a signal, so that it can save first.
return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
