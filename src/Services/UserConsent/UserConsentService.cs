/*
 * Reads and writes consent answers in a UserConsentData object that is saved as JSON. Initialize
 * only registers the service as a save handler; the data appears when CreateNewSaveData or
 * LoadSaveDataWrapper is called. Until then, and again after Disable, GetConsentStatus gives
 * undefined, while setting an answer, listing the unset questions or saving throws. Answer maps
 * each type to its field, and the list of unset questions is rebuilt from those fields after each
 * change.
 */
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Nolu.UserConsent;

/// <summary>Keeps the player's answers to the consent questions and announces every change.</summary>
public sealed class UserConsentService(UserConsentSettings settings) : AlwaysSavedHandler, IWexaService
{
    /// <summary>
    /// ListUnsetConsents passes each of these to Answer, so a new enum member needs a case there,
    /// or creating and loading the data will throw.
    /// </summary>
    private static readonly ConsentTypes[] AllConsentTypes = Enum.GetValues<ConsentTypes>();

    private readonly List<ConsentTypes> unsetConsents = [];
    private UserConsentData? userConsentData;

    /// <summary>Raised when an answer changes, and for every type when stored answers are loaded.</summary>
    public event Action<ConsentTypes>? ConsentChanged;

    public override string SaveDataKey => "UserConsent";

    public bool IsInitialized => userConsentData is not null;

    public ConsentStatus GdprAccepted => GetConsentStatus(ConsentTypes.GDPR);

    public ConsentStatus AgeRestrictedAccepted => GetConsentStatus(ConsentTypes.AgeRestricted);

    public void Initialize() => Core.Running.SaveManager.RegisterSaveGameHandler(this);

    public void Disable() => userConsentData = null;

    /// <summary>The stored answer; undefined until the save has been loaded.</summary>
    public ConsentStatus GetConsentStatus(ConsentTypes consentType) =>
        IsInitialized ? Answer(consentType) : ConsentStatus.Undefined;

    public void SetConsentStatus(ConsentTypes consentType, bool accepted)
    {
        // A reference to the field itself, so the assignment below writes straight into the data
        // to be saved. Since only accepted or denied can be given, an answer never returns to
        // undefined here.
        ref var answer = ref Answer(consentType);
        var given = accepted ? ConsentStatus.Accepted : ConsentStatus.Denied;
        if (answer == given)
            return;

        answer = given;
        // Rebuilt before the event, so a listener that asks for the unset questions no longer
        // finds this one.
        ListUnsetConsents();
        ConsentChanged?.Invoke(consentType);
    }

    public string GetConsentText(ConsentTypes consentType) => consentType switch
    {
        ConsentTypes.GDPR => settings.GdprText,
        ConsentTypes.AgeRestricted => settings.AgeRestrictedText,
        _ => throw new ArgumentOutOfRangeException(nameof(consentType)),
    };

    /// <summary>The questions still to be asked. The list is live: it changes with the next answer.</summary>
    public IReadOnlyList<ConsentTypes> GetUnsetConsent()
    {
        CheckIsInitialized();
        return unsetConsents;
    }

    public override void CreateNewSaveData()
    {
        userConsentData = new UserConsentData();
        ListUnsetConsents();
    }

    public override string GetSaveData() => JSONUtility.ToJson(CheckIsInitialized(), pretty: false);

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        // A null result falls back to fresh data with both questions unset, and in that case no
        // ConsentChanged is raised.
        userConsentData = this.ReadOrSetAside(loaded, (text, _) => JSONUtility.FromJSON<UserConsentData>(text));
        if (userConsentData is null)
        {
            CreateNewSaveData();
            return;
        }

        ListUnsetConsents();
        InformAllConsentEvents();
    }

    private UserConsentData CheckIsInitialized() => userConsentData ?? throw new NotInitializedException(SaveDataKey);

    private ref ConsentStatus Answer(ConsentTypes consentType)
    {
        var data = CheckIsInitialized();
        switch (consentType)
        {
            case ConsentTypes.GDPR:
                return ref data.GdprAccepted;
            case ConsentTypes.AgeRestricted:
                return ref data.AgeRestrictedAccepted;
            default:
                throw new ArgumentOutOfRangeException(nameof(consentType));
        }
    }

    private void ListUnsetConsents()
    {
        // Refilled in place, because GetUnsetConsent hands out this very list. With GDPR accepted
        // and the age question unanswered, it holds just AgeRestricted.
        unsetConsents.Clear();
        unsetConsents.AddRange(AllConsentTypes.Where(type => Answer(type) == ConsentStatus.Undefined));
    }

    private void InformAllConsentEvents()
    {
        foreach (var type in AllConsentTypes)
            ConsentChanged?.Invoke(type);
    }
}
