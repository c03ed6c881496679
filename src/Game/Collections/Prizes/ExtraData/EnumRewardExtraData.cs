using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Extra data that names one thing by the number of its id.</summary>
/// <param name="unreadable">What a text that is no number stands for.</param>
public abstract class EnumRewardExtraData<TEnum>(TEnum unreadable) : BaseRewardExtraData<TEnum>(default)
    where TEnum : struct, Enum
{
    protected override string ConvertToString(TEnum value) => EnumTranscoderHelper.Encode(value);

    protected override TEnum ConvertToData(string? text) =>
        EnumTranscoderHelper.TryDecode(text, default(TEnum), out var value) ? value : unreadable;
}
