/*
 * Holds one answer per question, undefined until given, and is saved as JSON.
 */
namespace Nolu.UserConsent;

/// <summary>The stored answers.</summary>
public sealed class UserConsentData
{
    public ConsentStatus GdprAccepted = ConsentStatus.Undefined;
    public ConsentStatus AgeRestrictedAccepted = ConsentStatus.Undefined;
}
