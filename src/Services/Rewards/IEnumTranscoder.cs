namespace Nolu.Rewards;

/// <summary>A kind of reward whose extra data is a member of an enumeration.</summary>
public interface IEnumTranscoder<TEnum>
    where TEnum : struct, Enum
{
    string EncodeReward(TEnum value);

    TEnum DecodeReward(string? text);
}
