using System.ComponentModel.DataAnnotations;
using Game.Runs.Modes;
using Game.Screens.Run.Revives;
using Game.Tracks.Progression;
using Nolu.Utilities;
using Skarvo.Platform.Authoring;

namespace Game.Runs.Revive;

/// <summary>When a revive is offered, and what it brings.</summary>
public sealed class ReviveSettings
{
    public const string ContentPath = "settings/revive.yaml";

    /// <summary>Seconds until an offer runs out.</summary>
    [Range(1f, 60f)]
    public float countdownTime = 5;

    /// <summary>The colours of the multipliers, in turn. The last serves for all that follow.</summary>
    [MinLength(1)]
    public required Color[] reviveSettingsEntryColor;

    public required ReviveRemoteSettings reviveRemoteSettings;
    public required InstantReviveRemoteSettings instantReviveRemoteSettings;

    /// <summary>The least score that earns an offer, and the least high score that is worth pointing to.</summary>
    [Range(0, int.MaxValue)]
    public int minimalScoreQualification = 20;

    /// <summary>The share of the high score from which a run counts as close to it.</summary>
    public Percentage minimalHighScorePercentageQualification = new();

    /// <summary>The share of a challenge step's goal from which its progress earns an offer.</summary>
    [Range(0f, 1f)]
    public float reviveProgressMultiplier = 0.5f;

    /// <summary>The same for a challenge's goal of completed runs.</summary>
    [Range(0f, 1f)]
    public float reviveRunsMultiplier = 0.5f;

    /// <summary>Seconds for which the bike ignores the player after an instant revive.</summary>
    [Range(0f, 5f)]
    public float instantReviveInputDelay = 0.1f;

    /// <summary>From the bike, in world units.</summary>
    public Vector2 instantReviveFloaterOffset;

    /// <summary>One multiplier for each revive that a run allows.</summary>
    public int[] ReviveMultipliersChosen =>
        EndlessRun is { HaveConfig: true, reviveIncentive: [_, ..] remote } ? remote : reviveRemoteSettings.multipliers;

    /// <summary>A variant that this version does not have gives way to the first.</summary>
    public ITemplate<RevivePopupUI> PopUpVariant =>
        RevivePopupUI.Variants.ElementAtOrDefault(reviveRemoteSettings.revivePopUpVariant) ?? RevivePopupUI.Variants[0];

    internal static EndlessRunRemoteSettings EndlessRun => EndlessSystem.Instance.Settings.runRemoteSettings;

    public static ReviveSettings Load() => ContentLoader.Load<ReviveSettings>(ContentPath);

    public int GetAllowedRevivesCount() => ReviveMultipliersChosen.Length;

    /// <summary>The rung of the multipliers' ladder that is nearest to the index.</summary>
    public ReviveSettingsEntry GetClampedSettings(int index) =>
        GenerateReviveSettingsEntry(Math.Clamp(index, 0, GetAllowedRevivesCount() - 1));

    public ReviveSettingsEntry GenerateReviveSettingsEntry(int index) => new()
    {
        mediumCurrencyMultiplier = ReviveMultipliersChosen[index],
        uiColor = reviveSettingsEntryColor[Math.Min(index, reviveSettingsEntryColor.Length - 1)],
    };
}
