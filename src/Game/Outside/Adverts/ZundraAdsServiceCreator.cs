/*
 * CreateService wraps the SDK's advert network in a platform and a service, and stores the result
 * statically for Instance, which throws until then.
 */
using Nolu.Ads;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Zundra.GrellSDK;

namespace Game.Outside.Adverts;

/// <summary>Builds the advert service over the publisher's advert network.</summary>
public sealed class ZundraAdsServiceCreator : ServiceCreator
{
    private static AdService? instance;

    public static AdService Instance =>
        instance ?? throw new NotInitializedException("The advert service is not running.");

    public override IWexaService CreateService() =>
        instance = new AdService(new ZundraAdsPlatform(ZundraSDK.Advertisement));
}
