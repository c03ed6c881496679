namespace Nolu.UserConsent;

/// <summary>The text, or its term, that is shown for each consent question.</summary>
public sealed class UserConsentSettings
{
    public string GdprText { get; init; } = "GdprText";

    public string AgeRestrictedText { get; init; } = "AgeRestrictedText";
}
