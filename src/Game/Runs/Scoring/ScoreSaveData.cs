using System.Xml.Serialization;
using Nolu.SaveSystem;

namespace Game.Runs.Scoring;

/// <summary>
/// The score multiplier, the multiplied book and the latest runs. The short names are the stored format.
/// </summary>
public sealed class ScoreSaveData : WexaSaveData
{
    /// <summary>Whether the multiplier was in use at the last launch.</summary>
    [XmlElement("x")]
    public bool previouslyHaveScoreMultiplier;

    [XmlElement("m")]
    public float highestMultiplier = 1;

    /// <summary>The top of the multiplier table as the player last knew it.</summary>
    [XmlElement("prevMaxMult")]
    public float previousMaxMultiplier = 3.1f;

    [XmlElement("hasToSeeIncrease")]
    public bool outstandingMultiplierIncreaseToSee;

    public StoredScoreData multiplied = new();

    /// <summary>Multiplied scores, oldest first.</summary>
    [XmlArray("ps")]
    [XmlArrayItem("x")]
    public List<int> previousScores = [];

    [XmlArray("pc")]
    [XmlArrayItem("x")]
    public List<int> previousCurrencies = [];

    [XmlElement("psi")]
    public bool previousScoresInitialized;
}
