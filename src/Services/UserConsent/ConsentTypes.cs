namespace Nolu.UserConsent;

/// <summary>The questions that the player is asked.</summary>
public enum ConsentTypes
{
    GDPR = 0,
    AgeRestricted = 1,
}
