using System.Globalization;
using System.Xml.Serialization;

namespace Nolu.Rewards;

/// <summary>The saved state of one <see cref="RewardTrack"/>.</summary>
public sealed class RewardTrackState
{
    private const char Separator = ',';

    [XmlAttribute("id")]
    public string uniqueID = "";

    [XmlAttribute]
    public bool hasSeen;

    public uint progress;

    [XmlAttribute("seen")]
    public uint progressSeen;

    /// <summary>In the order they were claimed.</summary>
    [XmlIgnore]
    public List<uint> idsClaimed = [];

    [XmlArray("extra")]
    [XmlArrayItem("step")]
    public List<RewardedStepData> extraData = [];

    public RewardTrackState()
    {
    }

    public RewardTrackState(RewardTrack track) => uniqueID = track.UniqueID.UniqueName;

    [XmlAttribute("claimed")]
    public string SerializableIdsClaimed
    {
        get => string.Join(Separator, idsClaimed);
        set => idsClaimed = value.Length == 0
            ? []
            : [.. value.Split(Separator).Select(id => uint.Parse(id, CultureInfo.InvariantCulture))];
    }

    /// <summary>Records the step as claimed without granting it.</summary>
    /// <returns>False when it was claimed already.</returns>
    public bool ClaimReward(RewardTrack.Step step)
    {
        if (idsClaimed.Contains(step.id))
            return false;

        idsClaimed.Add(step.id);
        return true;
    }

    /// <summary>The XML serializer finds this by its name.</summary>
    public bool ShouldSerializeextraData() => extraData.Count > 0;
}
