using System.Xml.Serialization;
using Game.Foundation.Theming;
using Game.Goals.BonusWords;
using Game.Goals.Challenges;
using Game.Goals.FreeGifts;
using Game.Menus.RateUs;
using Game.Outside.Adverts;
using Game.Outside.Store;
using Game.Runs.Levels;
using Game.Runs.Statistics;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Platform.Devices;

namespace Game.Foundation.Save;

/// <summary>
/// The main save: lifetime statistics, the normal score book, flags, and a section for each of several features. The
/// names and order of the fields are the stored format, misspellings included. A section that the stored text lacks
/// keeps the value it has here.
/// </summary>
public sealed class GameSaveData : WexaSaveData
{
    [XmlAttribute("highestFlipsRun")]
    public int highestFlipsInOneRun;

    [XmlAttribute("highestPerfectRun")]
    public int highestPerfectLandingsInOneRun;

    [XmlAttribute("highestPerfectRow")]
    public int highestPerfectLandingsInARow;

    [XmlAttribute("highestMCRun")]
    public int higestMediumCurrencyInOneRun;

    [XmlAttribute("totalDistScore")]
    public float totalDistanceScore;

    /// <summary>The game version for which missed challenge rewards were last looked for.</summary>
    [System.ComponentModel.DefaultValue("")]
    public string lastVersionChecked = "";

    public bool completedTutorial;
    public bool hapticsEnabled = true;

    /// <summary>The save version that the player started with.</summary>
    public int firstVersion;

    public int previousScore;
    public int highScore;
    public int todayBestScore;

    /// <summary>The local date of <see cref="todayBestScore"/>.</summary>
    public DateTime todayBestDay;

    /// <summary>Endless runs started, whether or not they were finished.</summary>
    public int endlessPlayed;

    public int totalScore;
    public int totalFlips;
    public int totalPerfectFlips;
    public float totalDistance;
    public float totalAirTime;
    public int totalLandings;

    /// <summary>Seconds spent in runs.</summary>
    public float playTime;

    /// <summary>The last step of overall progress that was reported to analytics.</summary>
    public int lastSavedGAProgress;

    /// <summary>All gems ever gained.</summary>
    public int totalCurrency;

    public int skipChallengeCount;
    public int gameOverSinceLastUntilCharacterWidget;
    public int gameOverSinceLastRateUsWidget;
    public TopRunResultValues topRunResultValues = new();
    public BonusWordProgress bonusWordProgress = new();
    public ThemeProgress themeProgress = new();
    public AdsSaveData adsSaveData = new();
    public FreeGiftProgress freeGiftProgress = new();
    public RateUsSaveData rateUs = new();
    public RaceModePlaceHolderData? raceModeData;

    /// <summary>The results of timed levels, by level name.</summary>
    public SerializableDictionary<string, LevelModeState> levels = [];

    public int currentChallengeTypeCompleted;
    public List<ChallengeSaveData> activeChallenges = [];
    public List<ChallengeSaveData> completedChallenges = [];
    public bool seenLevels;

    /// <summary>Every product bought, once for each purchase, in the order bought.</summary>
    public List<PurchasingObjects> purchaseHistory = [];

    /// <summary>A paid unlock of the levels, which opens every category whatever the levels completed.</summary>
    [System.ComponentModel.DefaultValue(false)]
    public bool levelsPurchased;

    /// <summary>The store's purchases granted in this save, so that one reported again grants nothing.</summary>
    public List<string> grantedTransactions = [];

    /// <summary>The writer finds this by its name: a player who has bought nothing stores nothing of it.</summary>
    public bool ShouldSerializepurchaseHistory() => purchaseHistory.Count > 0;

    /// <inheritdoc cref="ShouldSerializepurchaseHistory"/>
    public bool ShouldSerializegrantedTransactions() => grantedTransactions.Count > 0;

    public override void Initialize(ISaveDataHandler handler)
    {
        base.Initialize(handler);
        GameSavePart[] parts = [bonusWordProgress, themeProgress, adsSaveData, freeGiftProgress, rateUs];
        foreach (var part in parts)
            part.Initialize(this);

        Haptics.Enabled = hapticsEnabled;
    }
}
