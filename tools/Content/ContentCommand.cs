using System.Collections.Concurrent;
using System.CommandLine;
using System.Reflection;
using Game.Foundation.Settings;
using Game.Foundation.Sound;
using Game.Menus.Look;
using Game.Motorbike.Effects;
using Game.Runs.Ghosts;
using Game.Tracks.Building;
using Nolu.Audio;
using Nolu.Logging;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Content;

/// <summary>
/// Loads every file under content/ the way the game does. Loading is strict and resolves terms, pictures and tracks as
/// it goes, so this follows every reference; a file that nothing loads is a fault too.
/// </summary>
internal static class ContentCommand
{
    private const BindingFlags OwnStatics = BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static Command Create()
    {
        Command command = new("content", "Load all content; fail if a file is faulty or unused.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        ConcurrentBag<string> read = [];
        ContentLoader.FileRead += read.Add;

        using var game = HeadlessGame.Returning();
        List<string> faults = [.. Loaders().Select(FaultOf).OfType<string>().Distinct()];
        faults.AddRange(ContentLoader.List("", "*").Except(read).Select(path =>
            $"{path}: nothing loads it. Give its class a static Load(), or add it to {nameof(ContentCommand)}."));

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Loaded {read.Distinct().Count()} files; {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>All that the game loads later than its main scene.</summary>
    private static IEnumerable<Action> Loaders() =>
    [
        .. LoadedOnDemand(),
        .. ContentLoader.List("art", "*.svg").Select(path => (Action)(() => Sprite.Load(path["art/".Length..^4]))),
        .. EachIn<EffectSettings>("art/effects/death", "art/effects/landing", "art/effects/trail"),
        .. TrackTemplate.All().Select(track => (Action)(() => track.Build())),
        RequireEverySound,
        () => RaceGhostDatabase.Instance.levels.ForEach(level => _ = level.Collection),
        () => _ = LogLevelAsset.Instance,
        () => ContentLoader.Load<ParticleSettings>("art/snow.yaml"),
        () => _ = new Label(TypeStyles.Body, "<sprite=0>").PreferredWidth(),
    ];

    /// <summary>
    /// The game's ways of loading at first use: a static Load(), Instance, Current or All, or the game settings.
    /// </summary>
    private static IEnumerable<Action> LoadedOnDemand()
    {
        var statics = typeof(GameSettings).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Component)))
            .SelectMany(type => type.GetMethods(OwnStatics))
            .Where(method => method.Name is "Load" or "get_Instance" or "get_Current" or "get_All");
        var settings = typeof(GameSettings).GetProperties().Select(property => property.GetMethod).OfType<MethodInfo>();

        return statics.Concat(settings)
            .Where(method => !method.IsGenericMethod && method.GetParameters().Length == 0)
            .Select(method => (Action)(() => method.Invoke(GameSettings.Instance, null)));
    }

    /// <summary>The game plays an id that has no sound as silence, without complaint.</summary>
    private static void RequireEverySound()
    {
        var missing = Enum.GetValues<AudioSampleID>().Except([AudioSampleID.Silent, .. SoundBank.Effects.Keys]);
        if (missing.Any())
            throw new ContentException($"audio/effects: there is no recipe for {string.Join(", ", missing)}.");
    }

    private static IEnumerable<Action> EachIn<T>(params string[] folders) => folders
        .SelectMany(folder => ContentLoader.List(folder))
        .Select(path => (Action)(() => ContentLoader.Load<T>(path)));

    private static string? FaultOf(Action load)
    {
        try
        {
            load();
            return null;
        }
        catch (TargetInvocationException error) when (error.InnerException is InvalidOperationException)
        {
            // The instance of something that is not running, which says nothing about content.
            return null;
        }
        catch (Exception error)
        {
            return (error is TargetInvocationException { InnerException: { } cause } ? cause : error).Message;
        }
    }
}
