using Game.Events.Competitions;
using Game.Menus.Popups;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.Competitions;

/// <summary>Games on a day whose calendar offers a given opt-in competition, and that competition started.</summary>
internal static class Contest
{
    // The opt-in competitions take turns a day each, in this order, from a day on which the first is offered.
    private static readonly DateTime HeadToHeadDay = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);
    private static readonly string[] Turns = ["HeadToHead", "FlagShowdown", "ScoreShowdown", "GemShowdown"];

    public static HeadlessOptions On<T>()
        where T : BaseCompetitionCompetitionAsset =>
        new() { UtcNow = HeadToHeadDay.AddDays(Array.IndexOf(Turns, typeof(T).Name.Replace("CompetitionAsset", ""))) };

    /// <summary>Closes what the start opened, such as the match-making page, as the player would.</summary>
    public static void CloseThePopups(HeadlessGame game)
    {
        game.Host.Run(0.5);
        foreach (var popup in SceneManager.FindAll<PopupUI>().ToList())
            popup.Close();
        game.Host.Run(0.5);
    }

    public static T Get<T>()
        where T : BaseCompetitionAsset => CompetitionSystem.Instance.Collection.Values.OfType<T>().Single();

    /// <summary>A returning player on the competition's day, who has pressed its start button.</summary>
    /// <param name="offline">With no network and a clock that is not trusted.</param>
    public static HeadlessGame Started<T>(out T competition, bool offline = false)
        where T : BaseCompetitionCompetitionAsset
    {
        var options = On<T>();
        if (offline)
            options = options with { Settings = options.Settings with { TrustDeviceClock = false } };
        var game = HeadlessGame.Returning(options);
        game.Host.Run(1);
        competition = Get<T>();
        Assert.Equal(CompetitionState.Available, competition.State);
        competition.OnStartCompetitionPressed();
        Assert.Equal(CompetitionState.Active, competition.State);
        CloseThePopups(game);
        return game;
    }
}
