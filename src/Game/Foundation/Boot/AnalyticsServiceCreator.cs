/*
 * Builds the service at once but holds its tracking back for two things: the core's
 * initialisation, and GDPR consent, which may be there already or arrive later through
 * ConsentChanged.
 */
using Nolu.Analytics;
using Nolu.Lifecycle;
using Nolu.UserConsent;

namespace Game.Foundation.Boot;

/// <summary>Creates the analytics service, and starts its tracking once the player has consented.</summary>
public sealed class AnalyticsServiceCreator(AnalyticsSettings settings) : ServiceCreator
{
    public override IWexaService CreateService()
    {
        var analytics = new AnalyticsService(settings, []);
        if (settings.autoStartTracking)
            Core.OnInitialized += () => TrackAfterConsent(analytics);
        return analytics;
    }

    private static void TrackAfterConsent(AnalyticsService analytics)
    {
        var consent = Core.RequireService<UserConsentService>();
        consent.ConsentChanged += StartIfAccepted;
        // The event alone would miss consent given before now, so the check also runs once by
        // hand.
        StartIfAccepted(ConsentTypes.GDPR);

        void StartIfAccepted(ConsentTypes changed)
        {
            if (changed != ConsentTypes.GDPR || consent.GdprAccepted != ConsentStatus.Accepted)
                return;

            // Unhooked before tracking starts, so a later consent change cannot start it again.
            consent.ConsentChanged -= StartIfAccepted;
            analytics.StartTracking();
        }
    }
}
