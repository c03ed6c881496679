using System.Xml.Serialization;

namespace Nolu.Rewards;

/// <summary>The reward that was rolled in advance for one step.</summary>
public sealed class RewardedStepData(uint stepId, string data)
{
    /// <summary>The step's id, not its position.</summary>
    [XmlAttribute("id")]
    public uint stepIndex = stepId;

    [XmlAttribute]
    public string data = data;

    public RewardedStepData()
        : this(0, "")
    {
    }
}
