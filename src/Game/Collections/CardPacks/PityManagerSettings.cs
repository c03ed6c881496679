using System.Globalization;
using Game.Collections.Parts;
using Game.Foundation.Chance;
using YamlDotNet.Serialization;

namespace Game.Collections.CardPacks;

/// <summary>Which of the pity manager's pools a setting belongs to.</summary>
public enum PityCategory
{
    None = 0,
    Rarity = 1,
    NewItem = 2,
    Tier = 3,
}

/// <summary>The authored start of one entry of a pity pool.</summary>
public abstract class PityCategorySettingsBase
{
    [YamlIgnore]
    public abstract Type EnumType { get; }

    [YamlIgnore]
    public abstract int EnumValue { get; set; }

    [YamlIgnore]
    public abstract int Chance { get; set; }

    [YamlIgnore]
    public abstract int Pity { get; set; }

    public WeightedPoolElement ToWeightedPoolElement() => new(Chance, Pity);
}

/// <inheritdoc />
public abstract class PityCategorySettingsBase<TEnum> : PityCategorySettingsBase
    where TEnum : struct, Enum
{
    public TEnum enumValue;

    public override Type EnumType => typeof(TEnum);

    public override int EnumValue
    {
        get => Convert.ToInt32(enumValue, CultureInfo.InvariantCulture);
        set => enumValue = (TEnum)Enum.ToObject(typeof(TEnum), value);
    }
}

/// <summary>A rarity's chance in percent, and after how many pulls without it it is forced.</summary>
public sealed class PityCategorySettingsRarity : PityCategorySettingsBase<VehicleCategory>
{
    public int chance;

    /// <summary>Zero or less never forces.</summary>
    public int pityPullAfterXPulls;

    public override int Chance { get => chance; set => chance = value; }

    public override int Pity { get => pityPullAfterXPulls; set => pityPullAfterXPulls = value; }
}

/// <summary>A rarity's chance in percent of a new part, and what it gains with each card that was not new.</summary>
public sealed class PityCategorySettingsNewItem : PityCategorySettingsBase<VehicleCategory>
{
    public int chance;
    public int pity;

    public override int Chance { get => chance; set => chance = value; }

    public override int Pity { get => pity; set => pity = value; }
}

/// <summary>A tier's weight, and what it gains with each pull that drew another.</summary>
public sealed class PityCategorySettingsTier : PityCategorySettingsBase<CardPackRewardTier>
{
    public int weight;
    public int pity;

    public override int Chance { get => weight; set => weight = value; }

    public override int Pity { get => pity; set => pity = value; }
}

/// <summary>The three pools of the pity manager, each in the order it is walked.</summary>
public sealed class PityManagerSettings
{
    public string pityInfo = "";
    public required List<PityCategorySettingsBase> rarityPitySettings;
    public required List<PityCategorySettingsBase> newItemPitySettings;
    public required List<PityCategorySettingsBase> rewardTierPitySettings;
}
