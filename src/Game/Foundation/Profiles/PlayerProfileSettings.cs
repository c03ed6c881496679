using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Localization;

namespace Game.Foundation.Profiles;

/// <summary>The rules for the player's name.</summary>
public sealed class PlayerProfileSettings
{
    [Range(1, 64)]
    public int maxCharacterCount = 16;

    public string defaultProfileName = "New Skarvo";

    /// <summary>What the player is called in a list of riders.</summary>
    public Term youLocalizedString = Terms.RaceModeYou;
}
