/*
 * Walks the source tree and compares declared namespaces with folders. SourceFiles yields each
 * file with its path, expected namespace and declared ones; the first test reports files that fit
 * neither their folder nor a row of Named, and the second reports rows that no file uses any more.
 * Both go through Matches, so they agree on what a row allows.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Skarvo.Tools;

namespace Game.Tests;

/// <summary>
/// Every source file declares the namespace of its folder: the project's root namespace followed by the folders below
/// the project. The only exceptions are the namespaces that the framework and the game's features are known by, each
/// allowed in the one folder that holds it.
/// </summary>
public sealed partial class NamespaceTests
{
    // A name that ends in ".*" allows its sub-namespaces too.
    private static readonly (string Namespace, string Folder)[] Named =
    [
        ("Nolu", "src/Core"),
        ("Nolu.Linq", "src/Core/Utilities"),
        ("Nolu.ScriptableObjectCollections", "src/Core/Collections"),
        ("Nolu.Singleton", "src/Core/Lifecycle"),
        ("CoreInitialization", "src/Core/Lifecycle"),
        ("RSAExtensions", "src/Core/Serialization"),
        ("Performance", "src/Core/Utilities"),
        ("Performance", "src/Services/UI_Kit/Performance"),
        ("Nolu.Audio", "src/Services/Audio"),
        ("Nolu.Rewards", "src/Services/Rewards"),
        ("Samples.Currency.Analytics", "src/Services/Currency/Analytics"),
        ("CloudSave.UI", "src/Game/Screens/Meta/Cloud"),
        ("Game.ABTest", "src/Game/Foundation/ABTest"),
        ("LegacySave", "src/Game/Foundation/LegacySave"),
        ("LegacySaveData", "src/Game/Foundation/LegacySave"),
        ("Nolu.GA.RemoteData", "src/Game/Foundation/RemoteConfig"),
        ("Nolu.Location", "src/Game/Foundation/Countries"),
        ("SaveUpgrade", "src/Game/Collections/SaveUpgrade"),
        ("Game.SpecialEvents", "src/Game/Events/SpecialEvents"),
        ("Game.Notifications", "src/Game/Outside/Notifications"),
        ("SkarvoAnalytics", "src/Game"),
        ("Zundra.*", "src/Game/Outside/Publisher"),
        ("ZundraTools.*", "src/Game/Outside/Publisher"),
        ("Varlen.Tessik.Halvik.*", "src/Game/Outside/Publisher"),
    ];

    [Fact]
    public void Every_file_declares_the_namespace_of_its_folder_or_one_named_for_it()
    {
        // All declarations in a file must fit, so one stray among several is enough to report it.
        // Strays are gathered first, so that a failure lists them all.
        var strays = SourceFiles()
            .Where(file => !file.Declared.All(name => name == file.Expected || IsNamed(name, file.Path)))
            .Select(file => $"{file.Path}: {string.Join(", ", file.Declared)} in the folder of {file.Expected}")
            .ToList();

        Assert.True(strays.Count == 0, string.Join("\n", strays));
    }

    [Fact]
    public void Every_named_exception_is_still_in_use()
    {
        var declared = SourceFiles().SelectMany(file => file.Declared.Select(name => (name, file.Path))).ToList();

        var unused = Named.Where(named => !declared.Any(use => Matches(named, use.name, use.Path))).ToList();

        Assert.True(unused.Count == 0, string.Join("\n", unused));
    }

    private static bool IsNamed(string name, string path) => Named.Any(named => Matches(named, name, path));

    /// <summary>
    /// The slash after the folder keeps a row for src/Game from covering a sibling such as
    /// src/GameTools, while folders below it are covered. For a name "A.*", cutting two characters
    /// leaves "A" for an exact match and cutting one leaves "A." as a prefix, so A.B passes and AB
    /// does not.
    /// </summary>
    private static bool Matches((string Namespace, string Folder) named, string name, string path) =>
        path.StartsWith(named.Folder + "/", StringComparison.Ordinal) && (named.Namespace.EndsWith(".*")
            ? name == named.Namespace[..^2] || name.StartsWith(named.Namespace[..^1], StringComparison.Ordinal)
            : name == named.Namespace);

    private static IEnumerable<(string Path, string Expected, string[] Declared)> SourceFiles()
    {
        var root = Repository.Root;
        var projects = new[] { "src", "tests", "tools" }
            .SelectMany(top => Directory.EnumerateFiles(Path.Combine(root, top), "*.csproj", SearchOption.AllDirectories));
        foreach (var project in projects)
        {
            var folder = Path.GetDirectoryName(project)!;
            // A project without a RootNamespace element falls back to its file name, as the build
            // does.
            var rootNamespace = XDocument.Load(project).Descendants("RootNamespace").FirstOrDefault()?.Value
                ?? Path.GetFileNameWithoutExtension(project);
            foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            {
                // A file directly in the project folder gives "." and expects the bare root. One
                // in the folder Motorbike, under the root Game.Tests, expects
                // Game.Tests.Motorbike.
                var below = Path.GetRelativePath(folder, Path.GetDirectoryName(file)!);
                var expected = below == "." ? rootNamespace : $"{rootNamespace}.{below.Replace('/', '.')}";
                var declared = Declaration().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value);
                // A program's top-level statements have no namespace to declare; any other file without one is global.
                if (Path.GetFileName(file) != "Program.cs")
                    declared = declared.DefaultIfEmpty("(none)");
                // Paths use forward slashes on each platform, because the folders in Named are
                // written that way.
                yield return (Path.GetRelativePath(root, file).Replace('\\', '/'), expected, [.. declared]);
            }
        }
    }

    /// <summary>
    /// Multiline lets the anchor match at each line start, so a declaration counts only when it is
    /// not indented, with or without braces.
    /// </summary>
    [GeneratedRegex(@"^namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Declaration();
}
