using Game.Foundation.RemoteConfig;

namespace Game.ABTest;

/// <summary>How many runs, or seconds, lie between two interstitials. Both tokens must be there.</summary>
public abstract class BaseAdPressureData : TokenizedRemoteData
{
    public int? time;
    public int? runs;

    protected override bool TryParseBaseTokens()
    {
        (time, runs) = (ReadForPlatform("time"), ReadForPlatform("runs"));
        return time.HasValue && runs.HasValue;
    }

    private int? ReadForPlatform(string name) =>
        TryGetTokenData(name, out var text) ? RemoteSettingsPlatformValue.GetInteger(text) : null;
}

/// <summary>The pacing under the plain keys.</summary>
public sealed class AdPressureData : BaseAdPressureData;
