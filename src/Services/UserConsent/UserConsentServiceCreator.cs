using Nolu.Lifecycle;

namespace Nolu.UserConsent;

/// <summary>Puts the <see cref="UserConsentService"/> into the core's list of services.</summary>
public sealed class UserConsentServiceCreator(UserConsentSettings settings) : ServiceCreator
{
    public override IWexaService CreateService() => new UserConsentService(settings);
}
