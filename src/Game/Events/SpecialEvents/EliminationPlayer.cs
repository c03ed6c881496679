using System.Xml.Serialization;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Events.Leagues;
using Game.Foundation.Countries;
using Game.Foundation.Profiles;
using Game.Runs.Ghosts;
using Nolu.Location;
using Nolu.Utilities;

namespace Game.SpecialEvents;

/// <summary>
/// One generated opponent of an elimination tournament, kept in the save with the rest of the tournament. Every
/// tournament, and so every start after a quit, draws a new field.
/// </summary>
public sealed class EliminationPlayer : IMultiplayerProfile
{
    public string name = "";
    public int uniqueID;
    public VehicleID vehicleID;
    public WheelID wheelID;
    public CountryCode countryCode;
    public RecordingDifficultyType difficulty;

    /// <summary>0 while still in.</summary>
    public int roundEliminated;

    /// <summary>For the serializer.</summary>
    public EliminationPlayer()
    {
    }

    /// <summary>An opponent on a random bike and wheel of those the garage offers, under a weighted random flag.</summary>
    public EliminationPlayer(string name, RecordingDifficultyType difficulty, int id)
    {
        this.name = name;
        this.difficulty = difficulty;
        uniqueID = id;
        var garage = VehicleService.Instance;
        vehicleID = garage.VehicleCollection.Accessible.ToArray().GetRandom();
        wheelID = garage.WheelCollection.Accessible.ToArray().GetRandom();
        countryCode = FlagDatabase.Instance.GetRandomWeightedCountry();
    }

    /// <summary>The recording that it rides in the round under way; none when it got none.</summary>
    [XmlIgnore]
    public Path2DRecording? GhostThisRound { get; set; }

    [XmlIgnore]
    public bool IsLocal => false;

    [XmlIgnore]
    public int UniqueID => uniqueID;

    [XmlIgnore]
    public string Name => name;

    [XmlIgnore]
    public VehicleID VehicleID => vehicleID;

    [XmlIgnore]
    public WheelID WheelID => wheelID;

    [XmlIgnore]
    public bool IsEliminated => roundEliminated != 0;

    [XmlIgnore]
    public int RoundEliminated => roundEliminated;

    [XmlIgnore]
    public CountryCode CountryCode => countryCode;

    /// <summary>The entry's field: one opponent per difficulty it lists, with distinct names, numbered from 0.</summary>
    public static EliminationPlayer[] Generate(EliminationScheduleEntry entry)
    {
        var difficulties = entry.OpponentDifficulties;
        var names = LeagueService.Instance.GetRandomNames(entry.OpponentCount).ToArray();
        var players = new EliminationPlayer[Math.Min(names.Length, difficulties.Count)];
        for (var index = 0; index < players.Length; index++)
            players[index] = new EliminationPlayer(names[index], difficulties[index], index);
        return players;
    }
}
