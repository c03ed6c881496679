using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Screens.Meta.Cards;
using Nolu.Audio;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Localization;

namespace Game.Collections.Cards;

/// <summary>The hint that a card shows in place of its name while the part cannot be found for this reason.</summary>
public sealed class UnlockRequirementTerm
{
    public required ShardLockedType requirement;
    public required Term term;
}

/// <summary>Which of a card's rarity effects a category shows.</summary>
public sealed class FeedbackConfig
{
    public bool rays;
    public bool glow;
    public bool legendaryFeedbacks;
    public bool premiumFeedbacks;
    public bool sparkles;
}

/// <summary>The authored side of every <see cref="MetaCardUI"/>: its timing, its sound, its colours and its hints.</summary>
public sealed class MetaCardUISettings
{
    public const string ContentPath = "settings/meta-card.yaml";

    private static MetaCardUISettings? instance;

    /// <summary>The tick of a filling bar; silent for none.</summary>
    public AudioSampleID fillbarAudioId = AudioSampleID.Silent;

    public float fillbarAudioStartingPitch = 1;
    public float fillbarAudioPitchIncrement = 0.15f;
    public float fillbarAudioMaxPitch = 5;

    public required Color unObtainedNameTextColor;
    public required Color defaultFillbarColor;
    public required Color defaultBackgroundColor;
    public required Color defaultFrameColor;
    public required Color defaultCardShineColor;
    public required Color premiumShineLockedColor;

    /// <summary>The fill of a card with a level to claim.</summary>
    public required Color upgradableFrameColor;

    public required Color unObtainedBackgroundColor;
    public required Color unObtainedFrameColor;
    public required Color unObtainedCardShineColor;

    public List<UnlockRequirementTerm> unlockTerms = [];
    public required Term defaultUnlockTerm;

    /// <summary>Every category that a card can show must be listed.</summary>
    public Dictionary<VehicleCategory, FeedbackConfig> feedbackConfig = [];

    public static MetaCardUISettings Instance =>
        instance ??= ContentLoader.Load<MetaCardUISettings>(ContentPath);

    public Term GetUnlockTerm(ShardLockedType lockType) =>
        unlockTerms.FirstOrDefault(entry => entry.requirement == lockType)?.term ?? defaultUnlockTerm;

    /// <exception cref="ArgumentOutOfRangeException">The category is not configured.</exception>
    public FeedbackConfig GetFeedbackConfig(VehicleCategory category) =>
        feedbackConfig.TryGetValue(category, out var config)
            ? config
            : throw new ArgumentOutOfRangeException(nameof(category), category, $"Missing configuration for category: {category}");
}
