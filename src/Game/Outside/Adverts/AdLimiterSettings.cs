/*
 * Holds the limits that pace interstitials and lets remote data overwrite them. An active A/B test
 * decides alone; otherwise the legacy entry is applied first and the pressure entry over it. If
 * neither can be used, the present values stay.
 */
using Game.ABTest;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Settings;
using Nolu.GA.RemoteData;
using Nolu.Logging;
using SkarvoAnalytics;

namespace Game.Outside.Adverts;

/// <summary>How much play lies between two interstitials. A number below 1 switches its test off.</summary>
public sealed class AdLimiterSettings : IHandleRemoteData
{
    private const string LegacyKey = "AdLegacy";
    private const string PressureKey = "AdPressure";
    private const int KeyVersion = 1;

    public PerPlatformInteger runCount;
    public PerPlatformInteger levelSeconds;

    /// <summary>Whether endless runs go by the run count alone, and levels and races by the seconds alone.</summary>
    public bool checksSplitByMode;

    private string Pacing => $"runs: {runCount.Value} | levelSeconds: {levelSeconds.Value}";

    public void OnRemoteDataUpdate()
    {
        var test = ABTestAdPressure.Instance;
        // The test has to take in the new data before IsSet is asked.
        test.OnRemoteDataUpdate();
        if (test.IsSet)
        {
            Apply(test.Data, test.Data.legacy);
            return;
        }

        if (Find(LegacyKey)?.Read<AdPressureData>("Incorrect Legacy RemoteConfig data, using asset data") is { } legacy)
        {
            Apply(legacy, splitByMode: true);
            DevLog.Log(LegacyKey, $"using legacy: {checksSplitByMode} | {Pacing}");
        }

        // Comes second, so it wins where both entries exist. Legacy runs of 3 and time of 120,
        // then pressure runs of 5 without a time, leave 5 and 120, with the checks no longer
        // split.
        if (Find(PressureKey)?.Read<AdPressureData>() is { } pressure)
        {
            Apply(pressure, splitByMode: false);
            DevLog.Log(PressureKey, Pacing);
        }
    }

    private static VersionedRemoteData? Find(string key)
    {
        var entry = GARemoteSettings.Find(key, KeyVersion);
        // An absent entry passes through as null; one of another version is logged and then
        // treated as absent.
        if (entry is null or { Version: KeyVersion })
            return entry;

        entry.LogWarningNotSupported();
        return null;
    }

    private void Apply(BaseAdPressureData remote, bool splitByMode)
    {
        // A missing number or a 0 keeps the present value, so 0 cannot switch a test off remotely,
        // but a negative number can.
        if (remote.runs is { } runs and not 0)
            runCount.Value = runs;
        if (remote.time is { } seconds and not 0)
            levelSeconds.Value = seconds;
        checksSplitByMode = splitByMode;
    }
}
