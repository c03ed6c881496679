/*
 * Hands the command line to a root command, which picks the subcommand that the arguments name and
 * runs it.
 */
using System.CommandLine;
using Skarvo.Tools.Art;
using Skarvo.Tools.Bench;
using Skarvo.Tools.Content;
using Skarvo.Tools.RandomPlay;
using Skarvo.Tools.Screens;
using Skarvo.Tools.Sounds;
using Skarvo.Tools.Tracks;

RootCommand root = new("Tools for authoring and measuring Skarvo.")
{
    ArtCommand.Create(),
    BenchCommand.Create(),
    ContentCommand.Create(),
    MonkeyCommand.Create(),
    ScreensCommand.Create(),
    SoundsCommand.Create(),
    TracksCommand.Create(),
};
// The exit code tells a calling script of failure; arguments that don't parse give nonzero.
return root.Parse(args).Invoke();
