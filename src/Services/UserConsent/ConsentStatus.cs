namespace Nolu.UserConsent;

/// <summary>The player's answer to one consent question.</summary>
public enum ConsentStatus
{
    Undefined = -1,
    Denied = 0,
    Accepted = 1,
}
