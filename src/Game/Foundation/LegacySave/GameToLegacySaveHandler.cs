using Game.Goals.Challenges;
using Nolu.Lifecycle;
using SkarvoAnalytics;

namespace LegacySave;

/// <summary>
/// Imports the previous version's progress into a brand-new save, once. A save that is loaded is never imported into.
/// </summary>
public sealed class GameToLegacySaveHandler(LegacyToGameChallenges challenges) : BaseWexaService
{
    public static GameToLegacySaveHandler? Instance { get; private set; }

    public override string ServiceKey => "LegacySave";

    /// <summary>Whether this launch's new save took the previous version's progress.</summary>
    public bool HasImported { get; private set; }

    private LegacySaveHandler? legacySave;

    /// <summary>Where the previous version kept its files, such as its ghost recordings.</summary>
    public static string? GetDataPath() => Instance?.legacySave?.GetDataPath();

    public override void Initialize()
    {
        Instance = this;
        var saves = Core.Running.SaveManager;
        saves.OnNewSaveCreated += OnNewSaveCreated;
        saves.OnLoaded += OnLoaded;
        base.Initialize();
    }

    public override void Disable()
    {
        base.Disable();
        var saves = Core.Running.SaveManager;
        saves.OnNewSaveCreated -= OnNewSaveCreated;
        saves.OnLoaded -= OnLoaded;
    }

    private void OnNewSaveCreated()
    {
        legacySave = new LegacySaveHandler(new LegacySaveDataBridge(challenges));
        HasImported = legacySave.Import();
        if (HasImported)
            SaveGameAnalytics.OnLuaImport(legacySave.Data!.abTest);
        else
            SaveGameAnalytics.OnNewSave();
    }

    private void OnLoaded()
    {
        legacySave = new LegacySaveHandler(new LegacySaveDataBridge(challenges));
        SaveGameAnalytics.OnLoadedSave();
    }
}
