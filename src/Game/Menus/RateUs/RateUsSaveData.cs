using Game.Foundation.Save;

namespace Game.Menus.RateUs;

/// <summary>The rating prompt's section of the game save.</summary>
public sealed class RateUsSaveData : GameSavePart
{
    public bool firstPromptDone;

    /// <summary>The number of endless runs from which the player may be asked again.</summary>
    public int nextPromptCount;

    public bool appRated;

    /// <summary>The UTC date of the last prompt.</summary>
    public DateTime lastTimeShown;
}
