using System.ComponentModel.DataAnnotations;
using System.Xml.Serialization;
using Skarvo.Platform.Localization;

namespace Game.Outside.CrossPromotion;

/// <summary>Where a promotion stands with the player. From <see cref="Accepted"/> on it is finished.</summary>
public enum CrossPromoState
{
    HasNeverBeenActive = 0,
    InitialAttempt = 10,
    TryAgain = 20,
    Accepted = 30,
    StopAsking = 40,
    Exhausted = 50,
}

/// <summary>The player's one answer to a promotion's popup.</summary>
public enum CrossPromoResponse
{
    Agree = 0,
    Disagree = 1,
    DisagreeDoNotAskAgain = 2,
}

/// <summary>When and to whom a promotion is offered, and the page of the promoted game.</summary>
public sealed class CrossPromoSettings
{
    /// <summary>Whether it is offered on the way back from a run.</summary>
    public bool checkAfterRun;

    /// <summary>The minutes in runs before the first offer; 0 or less keeps it from being offered.</summary>
    public int minimumPlayMinutes = -1;

    /// <summary>The players who drew a number up to this one out of 0 to 99 take part; -1 keeps everyone out.</summary>
    public int participationPercentage = -1;

    public int retryAfterDays = 3;

    /// <summary>The promoted game's page, which an acceptance opens.</summary>
    public string androidUrl = "";

    public string iosUrl = "";

    /// <summary>The language codes in which it is offered; "ALL" for every language.</summary>
    public List<string> enableWhenLocalizationLanguage = ["ALL"];
}

/// <summary>A promotion of another game: its tag, its texts and its settings.</summary>
public sealed class CrossPromoAsset : IValidatableObject
{
    public const int MaxTagLength = 16;

    /// <summary>The unique name, the analytics tag and the save key, of at most 16 characters.</summary>
    public required string tag;

    public required Term title;
    public required Term text;
    public CrossPromoSettings settings = new();

    [XmlIgnore]
    public CrossPromoSaveData? SaveData { get; set; }

    public bool IsValidTag => tag.Length is > 0 and <= MaxTagLength;

    /// <summary>Offered at all: after some minutes of play.</summary>
    public bool IsSetupAndEnabled => settings.minimumPlayMinutes > 0;

    public bool IsParticipating => SaveData is { } save && settings.participationPercentage >= save.rollPercentage;

    public bool CorrectLanguageSelected => settings.enableWhenLocalizationLanguage.Contains("ALL")
        || settings.enableWhenLocalizationLanguage.Contains(Localizer.Current.Code);

    public bool CanBecomeActive =>
        IsParticipating && SaveData!.state < CrossPromoState.Accepted && CorrectLanguageSelected && IsSetupAndEnabled;

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (!IsValidTag)
            yield return new ValidationResult($"The tag '{tag}' must have 1 to {MaxTagLength} characters.", [nameof(tag)]);
        if (!Uri.TryCreate(settings.androidUrl, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            yield return new ValidationResult($"'{settings.androidUrl}' is no web address.", [nameof(settings)]);
    }
}

/// <summary>The player's state with one promotion.</summary>
public sealed class CrossPromoSaveData
{
    public string id = "";

    /// <summary>Drawn once, from 0 to 99.</summary>
    public int rollPercentage;

    public CrossPromoState state;
    public int shownCount;
    public DateTime lastShownDateTime;

    [XmlIgnore]
    public long LastShownDateAsLong
    {
        get => lastShownDateTime.Ticks;
        set => lastShownDateTime = new DateTime(value);
    }
}

/// <summary>The states of every promotion.</summary>
public sealed class CrossPromoCollectionSaveData : Nolu.SaveSystem.WexaSaveData
{
    public List<CrossPromoSaveData> crossPromos = [];
}

/// <summary>The promotions, in the order in which they are tried, and how remote values tune them.</summary>
public sealed class CrossPromoServiceSettings
{
    public int remoteDataVersion = 2;
    public bool sortOnMinutesTrigger;
    public List<CrossPromoAsset> crossPromos = [];
}
