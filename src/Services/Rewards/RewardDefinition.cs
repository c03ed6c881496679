using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Newtonsoft.Json;
using Nolu.Logging;
using YamlDotNet.Serialization;

namespace Nolu.Rewards;

/// <summary>A prize: which kind of reward, how much of it, and a text whose meaning is up to that kind.</summary>
[XmlRoot("Reward")]
[JsonObject(MemberSerialization.OptIn)]
public class RewardDefinition : IXmlSerializable
{
    private const string IdName = "id";
    private const string AmountName = "x";
    private const string DataName = "data";

    public RewardID rewardID = new();

    [JsonProperty(AmountName, Order = 1)]
    public int amount;

    [JsonProperty(DataName, Order = 2)]
    public string? extraData = "";

    public RewardDefinition()
    {
    }

    public RewardDefinition(RewardID rewardID, int amount, string? extraData = "")
    {
        this.rewardID = rewardID;
        this.amount = amount;
        this.extraData = extraData;
    }

    [YamlIgnore]
    [JsonProperty(IdName, Order = 0)]
    public string ID
    {
        get => rewardID.UniqueName;
        set => rewardID = new RewardID(value);
    }

    public bool IsValid() => rewardID.IsValid();

    /// <summary>Grants the reward.</summary>
    /// <returns>The amount granted; 0 also when there is no such kind of reward.</returns>
    public uint GetRewards(string source, string placement) => GetRewards(source, extraData, placement);

    /// <summary>Grants the reward with other extra data than its own.</summary>
    public uint GetRewards(string source, string? data, string placement) =>
        TryGetRewardAsset(out var asset) ? asset.Gain((uint)amount, source, data, placement) : 0;

    /// <summary>Grants the reward with the override as its extra data, unless that is empty.</summary>
    public uint GetRewardsCheckOverride(string source, string placement, string? extraDataOverride) =>
        GetRewards(source, string.IsNullOrEmpty(extraDataOverride) ? extraData : extraDataOverride, placement);

    /// <summary>Finds this reward's kind, and logs an error when there is none.</summary>
    public bool TryGetRewardAsset([NotNullWhen(true)] out RewardAsset? asset)
    {
        if (Rewards.Instance.TryGetItem(rewardID, out asset))
            return true;

        DevLog.LogError(Rewards.LogCategory, "Could not find reward with ID: " + ID);
        return false;
    }

    /// <summary>The JSON writer finds this by its name.</summary>
    public bool ShouldSerializeextraData() => !string.IsNullOrWhiteSpace(extraData);

    XmlSchema? IXmlSerializable.GetSchema() => null;

    void IXmlSerializable.ReadXml(XmlReader reader)
    {
        ID = reader.GetAttribute(IdName) ?? "";
        amount = int.TryParse(reader.GetAttribute(AmountName), CultureInfo.InvariantCulture, out var read) ? read : 0;
        extraData = reader.GetAttribute(DataName);
        reader.Skip();
    }

    void IXmlSerializable.WriteXml(XmlWriter writer)
    {
        writer.WriteAttributeString(IdName, ID);
        writer.WriteAttributeString(AmountName, XmlConvert.ToString(amount));
        if (ShouldSerializeextraData())
            writer.WriteAttributeString(DataName, extraData);
    }
}
