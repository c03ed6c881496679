using System.ComponentModel.DataAnnotations;
using Game.Events.Calendars;
using Nolu.Calendars;
using Skarvo.Platform.Authoring;

namespace Game.Events.Competitions;

/// <summary>
/// Every competition, in the order of <c>settings/competitions.yaml</c>, each with the calendar entry of its name.
/// </summary>
public sealed class CompetitionCollection
    : BaseCalendarEntryUniqueScriptableObjectCollection<CompetitionUniqueID, BaseCompetitionAsset, CompetitionCollection>
{
    public const string SettingsPath = "settings/competitions.yaml";

    public CompetitionCalendar Calendar { get; private set; } = new([]);

    /// <summary>The competitions of the listed files, each given the entries of the calendar that bear its id.</summary>
    public static CompetitionCollection Load() => Create(ContentLoader.Load<CompetitionSystemSettings>(SettingsPath));

    /// <summary>
    /// A step that reads the competitions' files ahead (<see cref="ContentLoader.ReadAhead{T}"/>). It finds them in
    /// the settings, which it reads for itself.
    /// </summary>
    public static void ReadAhead()
    {
        var settings = ContentLoader.Parse<CompetitionSystemSettings>(
            File.ReadAllText(Path.Combine(ContentLoader.Root, SettingsPath)), SettingsPath);
        foreach (var file in settings.competitionFiles)
            ContentLoader.ReadAhead<BaseCompetitionAsset[]>(FilePath(file))();
    }

    public static CompetitionCollection Create(CompetitionSystemSettings settings)
    {
        var assets = settings.competitionFiles
            .SelectMany(file => ContentLoader.Load<BaseCompetitionAsset[]>(FilePath(file)))
            .ToArray();
        foreach (var asset in assets)
            asset.calenderEntries = settings.calendar.FindAll(entry => entry.uniqueCalendarEntryID == asset.id.id);
        return new CompetitionCollection { assets = assets, Calendar = new CompetitionCalendar(settings.calendar) };
    }

    private static string FilePath(string file) => $"settings/{file}";
}

/// <summary>The authored side of the <see cref="CompetitionSystem"/>.</summary>
public sealed class CompetitionSystemSettings
{
    /// <summary>The play-button press on which an offered competition's info popup opens by itself.</summary>
    [Range(1, 1000)]
    public int showForcePopupOnEndlessPlayPressedCount = 4;

    /// <summary>The files of the competitions, under <c>settings/</c>, in the collection's order.</summary>
    [MinLength(1)]
    public List<string> competitionFiles = [];

    /// <summary>When each competition runs: entries named like their competitions.</summary>
    [MinLength(1)]
    public List<CalendarEntry> calendar = [];
}
