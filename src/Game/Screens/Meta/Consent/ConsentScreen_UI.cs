using Game.Foundation.Boot;
using Nolu.Lifecycle;
using Nolu.UserConsent;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Consent;

/// <summary>Tells a new player what happens to their data, and waits for as long as it takes them to accept.</summary>
public sealed partial class ConsentScreen_UI : UIComponent
{
    public event Action? OnConsentGiven;

    private static UserConsentService Service => Core.RequireService<UserConsentService>();

    public void ConsentNow()
    {
        Service.SetConsentStatus(ConsentTypes.AgeRestricted, accepted: true);
        Service.SetConsentStatus(ConsentTypes.GDPR, accepted: true);
        OnConsentGiven?.Invoke();
    }

    /// <summary>Fades into the dark from which the main scene comes up.</summary>
    public void Leave(Action then)
    {
        consentBtn.Interactable = false;
        TransitionOverlay.FadeIntoDark(then);
    }

    protected override void OnStart()
    {
        if (Service is { GdprAccepted: ConsentStatus.Accepted, AgeRestrictedAccepted: ConsentStatus.Accepted })
        {
            OnConsentGiven?.Invoke();
            return;
        }

        consentTxt.Text = new Term(Service.GetConsentText(ConsentTypes.GDPR));
        Motions.SpringIn(dialog).PlayOn(this);
        if (TransitionOverlay.HasInstance)
            TransitionOverlay.Instance.Close();
    }
}
