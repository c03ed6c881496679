using Nolu.Lifecycle;
using Nolu.UserConsent;
using Skarvo.Platform.Inputs;

namespace Game.Foundation.Boot;

/// <summary>Tells a new player what happens to their data, and waits for as long as it takes them to accept.</summary>
public sealed partial class ConsentScreen_UI : Component
{
    public event Action? OnConsentGiven;

    private static UserConsentService Service => Core.RequireService<UserConsentService>();

    public void ConsentNow()
    {
        Service.SetConsentStatus(ConsentTypes.AgeRestricted, accepted: true);
        Service.SetConsentStatus(ConsentTypes.GDPR, accepted: true);
        OnConsentGiven?.Invoke();
    }

    protected override void OnStart()
    {
        if (Service is { GdprAccepted: ConsentStatus.Accepted, AgeRestrictedAccepted: ConsentStatus.Accepted })
            OnConsentGiven?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Enter))
            ConsentNow();
    }
}
