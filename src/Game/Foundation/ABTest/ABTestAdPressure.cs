/*
 * Turns the remote entry under this key and version into a pacing record, or refuses the entry
 * whole when its tokens do not parse.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Foundation.RemoteConfig;
using Nolu.Logging;
using SkarvoAnalytics;

namespace Game.ABTest;

/// <summary>The A/B test of the interstitial pacing, which wins over the plain keys while it is set.</summary>
public sealed class ABTestAdPressure : BaseRemoteSettingAsset<ABTestAdPressure, AdPressureABData>
{
    public override string Key => "AB_AdPress";
    public override int Version => 2;
    public override bool IsHighPriority => true;
    public string Prefix => $"{Key}{Version}";

    protected override bool TryParseData(VersionedRemoteData entry, [NotNullWhen(true)] out AdPressureABData? record)
    {
        record = new AdPressureABData();
        if (record.TryParse(entry.Data))
            return true;

        DevLog.LogError(Key, $"{Prefix} invalid setting string: '{entry.Data}'");
        // The out parameter promises a non-null record only on true, so the partly filled one is
        // dropped before false is returned.
        record = null;
        return false;
    }

    protected override void HandleMissingSetting()
    {
    }
}
