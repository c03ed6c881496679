using System.Xml.Serialization;

namespace Nolu.Rewards;

/// <summary>Rewards that are given together.</summary>
public sealed class RewardSet
{
    [XmlElement("reward")]
    public RewardDefinition[] rewards = [];
}
