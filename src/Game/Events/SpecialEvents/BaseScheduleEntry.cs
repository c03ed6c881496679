using System.ComponentModel.DataAnnotations;
using Game.Collections.Prizes.Tracks;
using Game.Foundation.Profiles;
using Game.Foundation.Theming;
using Game.Runs.Modes;
using Game.Runs.Modes.Races;
using Game.Screens.Run.Races;
using Nolu.Serialization;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.SpecialEvents;

/// <summary>
/// One kind of event as authored: its texts and banner, how long it runs, how many may run at once, the tickets it
/// brings, its scoring and its reward tracks. It makes the run-time events of its kind.
/// </summary>
public abstract class BaseScheduleEntry
{
    /// <summary>The entry's place in the calendar.</summary>
    public int id;

    public required Term title;
    public required Term description;
    public required Sprite bannerImage;

    /// <summary>How many events of this type may be active at the same time.</summary>
    [Range(1, int.MaxValue)]
    public int eventCount = 1;

    /// <summary>Tickets given when an event of this type is made and the player has never taken part in one.</summary>
    public int initialTicketsRefill = 5;

    /// <summary>Tickets given when an event of this type is made and the player has taken part in one before.</summary>
    public int subsequentTicketsRefill;

    public SpecialEventTimeline timeline = new();

    /// <summary>Points per flip in the event's runs.</summary>
    public int scoreFlipMultiplier = 2;

    public int perfectRunBonus = 10;

    /// <summary>What each finishing place scores. A place beyond the last row scores as the last.</summary>
    public RaceSettingsPlacementEntry[] placements = [];

    /// <summary>The popup that shows a run's results; every event shows the same.</summary>
    public Template<RaceResultsPopup> ResultsPopup => RaceResultsPopup.Template;

    /// <summary>The event's alternative tracks; each event rides one of them.</summary>
    [MinLength(1)]
    public required GameRewardTrack[] rewardTrack;

    public abstract SpecialEventType EventType { get; }

    public abstract GameModeType GameModeType { get; }

    public abstract int ParticipantCount { get; }

    public abstract int EventStageCount { get; }

    public abstract EventStage GetBaseEventStage(int index);

    public abstract ISpecialEvent CreateRuntimeEvent(DateTime startDate);

    /// <summary>The event restored from its envelope; one without state when that cannot be read.</summary>
    public abstract ISpecialEvent CreateRuntimeEvent(TypedEventState typedEventState);

    /// <summary>The first row, by place, at or beyond the place; the last row past them all; none without rows.</summary>
    public RaceSettingsPlacementEntry? GetPlacementEntry(int placement) =>
        placements.OrderBy(entry => entry.placement).FirstOrDefault(entry => entry.placement >= placement)
        ?? placements.MaxBy(entry => entry.placement);

    public GameRewardTrack GetRewardTrack(BaseSpecialEventState state) => GetRewardTrack(state.rewardTrackChosen);

    /// <summary>The track at the index, kept within the authored ones.</summary>
    public GameRewardTrack GetRewardTrack(int index) => rewardTrack[Math.Clamp(index, 0, rewardTrack.Length - 1)];

    public int GetRandomRewardTrackIndex() => Rng.Range(0, rewardTrack.Length);

    /// <summary>The colour theme of an event that starts then: one per calendar event passed.</summary>
    public ThemeID GetThemeID(DateTime startTime) =>
        Themes.Instance.GetRandomThemeIDBasedOnDate(
            SpecialEventServiceSettings.Instance.GetTotalEventPassedCount(startTime));
}

/// <summary>An entry whose events run in stages of one kind.</summary>
public abstract class BaseScheduleEntry<TEventStage> : BaseScheduleEntry
    where TEventStage : EventStage
{
    [MinLength(1)]
    public required TEventStage[] stages;

    public override int EventStageCount => stages.Length;

    /// <summary>The difficulties of the ghosts that an event of this entry rides against.</summary>
    public abstract IReadOnlyList<RecordingDifficultyType> OpponentDifficulties { get; }

    public override EventStage GetBaseEventStage(int index) => GetEventStage(index);

    public TEventStage GetEventStage(int index) => stages[index];
}

/// <summary>How long an event runs: some days from its start, and no later than an end when one is set.</summary>
public sealed class SpecialEventTimeline
{
    public bool eventEndEnabled;
    // Read only when the end is enabled; the content is loaded before there is a clock.
    public SerializableDateTime endDate = new(DateTime.MaxValue.Ticks);

    [Range(0, int.MaxValue)]
    public int days = 7;

    public DateTime EndDate => eventEndEnabled ? endDate : DateTime.MaxValue;

    public int DurationInDays => days;
}

/// <summary>One stage of an event, as its entry card names it.</summary>
public class EventStage
{
    public required Term title;
}

/// <summary>The calendar's day 0, and the type of event that it begins with.</summary>
public sealed class CalendarEntry
{
    public SerializableDateTime date = new(new DateTime(1970, 1, 1).Ticks);
    public SpecialEventType type = SpecialEventType.Race;
}
