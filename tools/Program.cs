using System.CommandLine;
using Skarvo.Tools.Screens;

RootCommand root = new("Tools for authoring and measuring Skarvo.")
{
    ScreensCommand.Create(),
};
return root.Parse(args).Invoke();
