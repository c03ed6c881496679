using Game.Outside.Adverts.Local;
using Skarvo.Platform.Outside;

namespace Zundra.GrellSDK;

/// <summary>The publisher's services. On a desktop each of them does its job on this machine.</summary>
public static class ZundraSDK
{
    public static IAdvertNetwork Advertisement => field ??= new LocalAdvertNetwork();
    public static HelperManager Helper => field ??= new HelperManager();
    public static PrivacyManager Privacy => field ??= new PrivacyManager(Helper);
    public static SupportManager Support => field ??= new SupportManager();
    public static AnalyticsManager Analytics => field ??= new AnalyticsManager();
}
