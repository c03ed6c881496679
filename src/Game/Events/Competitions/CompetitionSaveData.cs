using System.Xml.Serialization;
using Nolu.Clock;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.Events.Competitions;

/// <summary>
/// Everything that lasts of the competitions: the occurrences offered or running, how often each competition has
/// appeared, the showdowns' cycle records, and the play-button presses that lead to the forced info popup.
/// </summary>
public sealed class CompetitionSaveData : WexaSaveData
{
    [XmlElement("d0s")]
    public bool d0CompetitionStarted;

    [XmlElement("d0e")]
    public bool d0CompetitionEnded;

    [XmlElement("d0st")]
    public DateTime d0CompetitionStartTime;

    /// <summary>Kept in the format; each occurrence has a goal state of its own.</summary>
    [XmlElement("gs")]
    public GoalState goalState;

    [XmlElement("eppc")]
    public int endlessPlayPressedCounter;

    /// <summary>The entries of the system before this one, moved over once at start.</summary>
    [XmlArray("e")]
    [XmlArrayItem("x")]
    public List<CompetitionStateSaveEntry> competitionStates = [];

    [XmlElement("appe")]
    public SerializableDictionary<string, CompetitionAppearanceData> appearanceData = [];

    [XmlArray("c")]
    [XmlArrayItem("x")]
    public List<CompetitionSaveState> competitionSaveStates = [];

    [XmlElement("fssd")]
    public FlagShowdownSaveData flagShowdownSaveData = new();

    [XmlElement("sssd")]
    public GenericTrackerShowdownSaveData scoreShowdownSaveData = new();

    [XmlElement("gssd")]
    public GenericTrackerShowdownSaveData gemShowdownSaveData = new();

    public void AddCompetitionSaveState(CompetitionSaveState state)
    {
        competitionSaveStates.Add(state);
        SetDirty();
    }

    public void RemoveCompetitionSaveState(CompetitionSaveState state)
    {
        competitionSaveStates.Remove(state);
        SetDirty();
    }

    public void ClearCompetitionSaveStates()
    {
        competitionSaveStates.Clear();
        SetDirty();
    }

    /// <summary>The first state of the competition; an id without a state changes nothing.</summary>
    public void UpdateGoalState(CompetitionUniqueID id, GoalState state)
    {
        if (competitionSaveStates.Find(saved => saved.key == id) is not { } found)
            return;

        found.goalState = state;
        SetDirty();
    }

    public void AddCompetitionState(CompetitionStateSaveEntry entry)
    {
        competitionStates.Add(entry);
        SetDirty();
    }

    public void RemoveCompetitionState(string key)
    {
        competitionStates.RemoveAll(entry => entry.Key == key);
        SetDirty();
    }

    public void ClearAllCompetitionStates()
    {
        competitionStates.Clear();
        SetDirty();
    }

    public void RemoveFinishedCompetitions()
    {
        for (var index = competitionStates.Count - 1; index >= 0; index--)
        {
            if (competitionStates[index].CompetitionEnded)
                competitionStates.RemoveAt(index);
        }

        SetDirty();
    }

    public void RemoveUnavailableCompetitions()
    {
        for (var index = competitionStates.Count - 1; index >= 0; index--)
        {
            if (competitionStates[index].Status == CompetitionStatus.Unavailable)
                competitionStates.RemoveAt(index);
        }

        SetDirty();
    }

    /// <summary>Counts one appearance for each local day on which the competition was offered or started.</summary>
    public void AddCompetitionAppearance(string key, DateTime now)
    {
        if (!appearanceData.TryGetValue(key, out var data))
            appearanceData[key] = new CompetitionAppearanceData { appearanceAmount = 1, lastAppearance = now.Date };
        else if (now.Date > data.lastAppearance)
            (data.appearanceAmount, data.lastAppearance) = (data.appearanceAmount + 1, now.Date);
        SetDirty();
    }

    public int GetAppearanceAmount(string key) =>
        appearanceData.TryGetValue(key, out var data) ? data.appearanceAmount : 0;

    /// <returns>Whether the streak is a new best for a competition that has appeared.</returns>
    public bool UpdateBestStreak(string key, int score)
    {
        if (!appearanceData.TryGetValue(key, out var data) || score <= data.bestStreak)
            return false;

        data.bestStreak = score;
        SetDirty();
        return true;
    }

    public bool TryUpdateLastAvailableSent(string key, int count)
    {
        if (!appearanceData.TryGetValue(key, out var data) || count <= data.lastAvailableSent)
            return false;

        data.lastAvailableSent = count;
        SetDirty();
        return true;
    }

    /// <summary>Counts a press of the play button, which the next save writes: a quit before another change keeps it.</summary>
    public void IncreaseEndlessPlayPressedCounter()
    {
        endlessPlayPressedCounter++;
        SetDirty();
    }

    public void ResetPlayPressCounter()
    {
        endlessPlayPressedCounter = 0;
        SetDirty();
    }

    public void ForceStartDayZeroCompetition()
    {
        d0CompetitionStarted = true;
        d0CompetitionStartTime = CurrentTime.Local.Date;
        SetDirty();
    }

    public void ForceCompleteDayZeroCompetition()
    {
        (d0CompetitionStarted, d0CompetitionEnded) = (true, true);
        d0CompetitionStartTime = CurrentTime.Local.Date.AddDays(-1);
        SetDirty();
    }
}

/// <summary>How often a competition has appeared, and its best streak ever.</summary>
public sealed class CompetitionAppearanceData
{
    /// <summary>The distinct local days on which a new occurrence was created.</summary>
    public int appearanceAmount;

    public int bestStreak;

    public int lastAvailableSent;

    /// <summary>Local midnight of the last day counted.</summary>
    public DateTime lastAppearance = DateTime.MinValue;
}

/// <summary>What the system before this one stored of an occurrence; read once, to move it over.</summary>
public sealed class CompetitionStateSaveEntry
{
    public string Key = "";
    public CompetitionStatus Status;
    public uint Occurence;
    public uint amountOfAppearances;
    public bool Active;
    public DateTime StartTime;
    public DateTime EndTime;
    public bool Viewed;
    public bool widgetPresented;
    public int Score;
    public int bestScore;

    public bool CompetitionEnded => CurrentTime.Local > EndTime;
}

/// <summary>The states of the system before this one. The names are stored in saves.</summary>
public enum CompetitionStatus
{
    Unavailable = 0,
    Available = 1,
    Active = 2,
    Empty = 3,
    Offline = 4,
}

/// <summary>The flag showdown's record across its cycles.</summary>
public sealed class FlagShowdownSaveData
{
    [XmlElement("cc")]
    public int cycleCount;

    [XmlElement("uc")]
    public int updateCount;

    [XmlElement("afpucm")]
    public SerializableDictionary<int, float> averageFlagPointUpdateCountMultiplier = [];

    [XmlElement("afppr")]
    public int averageFlagPointsPerRun;

    [XmlElement("cpt")]
    public int competitionPointTarget;

    [XmlElement("lut")]
    public DateTime lastUpdateTime;

    [XmlArray("lfppr")]
    [XmlArrayItem("x")]
    public List<int> lastFlagPointsPerRun = [];
}

/// <summary>A score or gem showdown's record across its cycles.</summary>
public sealed class GenericTrackerShowdownSaveData
{
    [XmlElement("cc")]
    public int cycleCount;

    [XmlElement("uc")]
    public int updateCount;

    [XmlElement("ap")]
    public float averagePoints;
}
