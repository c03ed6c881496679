using System.Xml.Serialization;

namespace Nolu.Rewards;

/// <summary>A view over the extra-data text of one reward definition.</summary>
public abstract class BaseRewardExtraData
{
    private RewardDefinition definition = new();

    [XmlIgnore]
    public RewardAsset? Asset { get; private set; }

    /// <summary>Reads and writes the text in the definition itself.</summary>
    public string? Data
    {
        get => definition.extraData;
        set => definition.extraData = value;
    }

    public void Initialize(RewardDefinition definition, RewardAsset asset)
    {
        this.definition = definition;
        Asset = asset;
        OnInitialize();
    }

    protected abstract void OnInitialize();
}

/// <summary>Extra data that stands for one typed value.</summary>
public abstract class BaseRewardExtraData<T>(T initialPick) : BaseRewardExtraData
{
    private T pick = initialPick;

    /// <summary>Setting it rewrites the definition's text.</summary>
    [XmlIgnore]
    public T Pick
    {
        get => pick;
        set
        {
            pick = value;
            Data = ConvertToString(value);
        }
    }

    protected override void OnInitialize() => pick = ConvertToData(Data);

    protected abstract string ConvertToString(T value);

    /// <summary>Must cope with any text, since it comes from content and saves.</summary>
    protected abstract T ConvertToData(string? text);
}
