using System.CommandLine;
using Game.Foundation.Boot;
using Skarvo.Desktop.Hosting;

GameWarmUp.Start();

Option<DirectoryInfo> dataDir = new("--data-dir")
{
    Description = "Where the save, the settings and the log are kept. The default is your user's data folder.",
    HelpName = "DIR",
};
RootCommand root = new("Skarvo, a one-touch motorbike game. Hold to accelerate and to flip.") { dataDir };
root.SetAction(parsed => Launcher.Run(parsed.GetValue(dataDir)?.FullName, SkarvoGame.Boot));

// The game ends itself on a signal, so that it can save first.
return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
