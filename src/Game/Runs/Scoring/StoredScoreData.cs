using System.Xml.Serialization;
using Game.Runs.Statistics;

namespace Game.Runs.Scoring;

/// <summary>
/// The multiplied book as it is stored. Nothing writes the two totals; they only keep their place in the format.
/// </summary>
public sealed class StoredScoreData
{
    [XmlElement("t")]
    public int total;

    [XmlElement("hs")]
    public int highScore;

    [XmlElement("bs")]
    public int todayBestScore;

    [XmlElement("ps")]
    public int previousScore;

    [XmlElement("td")]
    public float totalDistance;

    [XmlElement("tr")]
    public TopRunResultValues topRunResultValues = new();
}
