using System.ComponentModel.DataAnnotations;
using Game.ABTest;
using Game.Foundation.RemoteConfig;
using Nolu.GA.RemoteData;
using SkarvoAnalytics;

namespace Game.Runs.Modes;

/// <summary>The offers around an endless run. The authored values hold until remote ones arrive.</summary>
public sealed class EndlessRunRemoteSettings : IHandleRemoteData
{
    private const string Key = "ERUN";
    private const int Version = 1;

    /// <summary>Which of the run-end multiplier slots is used.</summary>
    [Range(0, int.MaxValue)]
    public int multiplierVariant;

    /// <summary>The gem multipliers that revives promise; empty leaves them to the revive's own settings.</summary>
    public int[] reviveIncentive = [];

    public bool haveIncentive = true;

    /// <summary>Whether the end of a run offers more gems for an advert.</summary>
    public bool showGamifiedRV;

    /// <summary>Whether remote values have replaced the authored ones.</summary>
    public bool HaveConfig { get; private set; }

    public void OnRemoteDataUpdate()
    {
        if (GARemoteSettings.FindABTested(Key, Version) is not { } entry
            || entry.Read<EndlessRunRemoteData>() is not { } remote)
            return;

        if (remote.cohort is { } cohort)
            CustomDimensionHandler.SetCustomDimension01(cohort);
        if (entry.Version != Version)
        {
            entry.LogWarningNotSupported();
            return;
        }

        multiplierVariant = remote.multiplierVariant;
        reviveIncentive = remote.reviveIncentives ?? reviveIncentive;
        haveIncentive = remote.haveIncentives;
        showGamifiedRV = remote.gamifiedRV;
        HaveConfig = true;
    }
}
