using Game.Menus.Overlays;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The pictures of one feature. Every class that implements this is found and drawn.</summary>
internal interface IScreenSet
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>
/// One page or popup in a typical state. It is drawn twice: as it comes, and on a save with the longest texts, where
/// what it sets itself can be made longest too (<see cref="Longest"/>).
/// </summary>
/// <param name="Name">Begins the names of its files.</param>
/// <param name="Arrange">Brings a newly launched game, which is already in the right language, to that state.</param>
internal sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    /// <summary>Launches the game. By default a returning player's, in the menus.</summary>
    public Func<HeadlessGame> Launch { get; init; } = () =>
    {
        var game = HeadlessGame.Returning();
        game.Host.RunUntil(() => !ScreenFade.Instance.IsAnimating);
        return game;
    };

    /// <summary>The seconds that motions get to come to rest before the picture is drawn.</summary>
    public float Settle { get; init; } = 0.6f;

    /// <summary>A sheet of parts that no player sees together. The benchmark leaves it out.</summary>
    public bool IsSampler { get; init; }

    public static IEnumerable<Shot> All() => typeof(IScreenSet).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreenSet)))
        .Select(Activator.CreateInstance)
        .Cast<IScreenSet>()
        .SelectMany(set => set.Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);
}
