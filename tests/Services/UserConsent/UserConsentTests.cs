/*
 * Pins down how consent answers are stored, announced and reloaded. One test answers through the
 * fixture's service and relaunches the host, so the second half reads what was saved; the other
 * builds a bare service and hands it a save directly. In the saved JSON, 1 is accepted and -1 is a
 * question still open.
 */
using Nolu.SaveSystem;
using Nolu.UserConsent;

namespace Nolu.Tests.UserConsent;

public sealed class UserConsentTests : ServiceFixture
{
    [Fact]
    public void An_answer_is_announced_once_and_survives_a_fresh_boot()
    {
        var heard = new List<ConsentTypes>();
        Consent.ConsentChanged += heard.Add;
        Consent.SetConsentStatus(ConsentTypes.GDPR, true);
        // The same answer again must stay silent: the list below holds GDPR a single time.
        Consent.SetConsentStatus(ConsentTypes.GDPR, true);

        Assert.Equal([ConsentTypes.GDPR], heard);
        Assert.Equal("""{"GdprAccepted":1,"AgeRestrictedAccepted":-1}""", Saved("UserConsent"));

        Host.Relaunch();
        Assert.Equal(ConsentStatus.Accepted, Consent.GdprAccepted);
        Assert.Equal([ConsentTypes.AgeRestricted], Consent.GetUnsetConsent());
    }

    [Fact]
    public void Nothing_can_be_answered_before_the_load_which_announces_every_question()
    {
        var service = new UserConsentService(new UserConsentSettings());
        var heard = new List<ConsentTypes>();
        service.ConsentChanged += heard.Add;

        Assert.Equal(ConsentStatus.Undefined, service.GdprAccepted);
        Assert.Throws<NotInitializedException>(() => service.SetConsentStatus(ConsentTypes.GDPR, true));

        service.LoadSaveDataWrapper(new SaveDataWrapper { data = """{"GdprAccepted":0,"AgeRestrictedAccepted":1}""" });
        // A stored 0 is an answer too, so both questions are announced and none is left unset.
        Assert.Equal([ConsentTypes.GDPR, ConsentTypes.AgeRestricted], heard);
        Assert.Empty(service.GetUnsetConsent());
    }
}
