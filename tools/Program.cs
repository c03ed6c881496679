using System.CommandLine;

RootCommand root = new("Tools for authoring and measuring Skarvo.");
return root.Parse(args).Invoke();
