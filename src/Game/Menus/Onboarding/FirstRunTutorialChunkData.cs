using Game.Menus.Onboarding.Overlay;
using Game.Tracks.Building;

namespace Game.Menus.Onboarding;

/// <summary>One chunk of the tutorial, with the texts that the extended variant shows in it.</summary>
public sealed class FirstRunTutorialChunkData
{
    public required TrackTemplate chunk;
    public TutorialTextContent? entryTextContent;
    public TutorialTextContent? exitTextContent;

    /// <summary>Takes the entry text's place once the player has crashed often enough in this chunk.</summary>
    public TutorialTextContent? deathTextContent;

    public int showDeathTextContentAfterXDeaths = 1;

    /// <summary>How far the bike rides before the text is cleared. Without it, the text stays.</summary>
    public float? distanceToClearText;
}
