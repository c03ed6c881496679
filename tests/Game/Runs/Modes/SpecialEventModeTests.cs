using Game.Runs;
using Game.Runs.Modes.Races;
using Game.SpecialEvents;
using Nolu.Clock;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs.Modes;

/// <summary>
/// A returning player's game, and an event made from the first entry of its kind for today whose first run is ridden
/// straight away, past the match-making that the events page would show.
/// </summary>
public abstract class SpecialEventModeTests<TEvent, TMode> : IDisposable
    where TEvent : class, ISpecialEvent
    where TMode : BaseSpecialEventMode
{
    protected readonly HeadlessGame game = HeadlessGame.Returning();

    protected static GameplayController Gameplay => GameplayController.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>The entry whose event the tests ride.</summary>
    protected abstract BaseScheduleEntry Entry { get; }

    /// <summary>What the event does to begin its run, in the theme of its day, once the riders are found.</summary>
    protected abstract void Begin(TEvent created);

    protected (TEvent Event, TMode Mode) Start()
    {
        var created = (TEvent)Entry.CreateRuntimeEvent(CurrentTime.Local);
        Begin(created);
        game.Host.RunUntil(() => Gameplay.CurrentGameMode is TMode && Gameplay.HasRunStarted, 60);
        return (created, (TMode)Gameplay.CurrentGameMode);
    }
}
