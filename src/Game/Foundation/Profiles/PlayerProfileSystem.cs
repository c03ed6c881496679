using Nolu.Lifecycle;

namespace Game.Foundation.Profiles;

/// <summary>Keeps the player's name.</summary>
public sealed class PlayerProfileSystem(PlayerProfileSettings settings)
    : BaseWexaService<PlayerProfileSaveData, PlayerProfileSettings, PlayerProfileSystem>(settings)
{
    public event Action<string>? OnProfileNameUpdated;

    public override string ServiceKey => "PlayerProfile";

    public string GetProfileName() => State.profileName;

    public string GetDefaultPlayerName() => Settings.defaultProfileName;

    public string GetYouString() => Settings.youLocalizedString.Text;

    /// <summary>
    /// Takes the name, and saves it at once. False for a name that is too long, or the one that the player has already.
    /// </summary>
    public bool TryUpdateProfileName(string name)
    {
        if (name.Length > Settings.maxCharacterCount || name == State.profileName)
            return false;

        State.profileName = name;
        State.SetDirty();
        Core.SaveNow();
        OnProfileNameUpdated?.Invoke(name);
        return true;
    }

    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        State.profileName = Settings.defaultProfileName;
    }
}
