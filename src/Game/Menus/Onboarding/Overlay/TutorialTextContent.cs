using Skarvo.Platform.Localization;

namespace Game.Menus.Onboarding.Overlay;

/// <summary>An authored text of the overlay, and where it stands.</summary>
public sealed class TutorialTextContent
{
    /// <summary>The few words that a rider has time to read.</summary>
    public Term? heading;

    public required Term localizedMessage;
    public bool useBackgroundFrame = true;

    /// <summary>The room that the text has. It stands in the middle of it.</summary>
    public Vector2 rectSize = new(620, 260);

    public float fontSize = 30;

    /// <summary>Makes <see cref="position"/> an offset from the highlight, if one is up.</summary>
    public bool anchorToHighlight;

    /// <summary>From the middle of the canvas.</summary>
    public Vector2 position = new(0, 340);
}
