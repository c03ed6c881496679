using Game.Foundation.Save;

namespace Game.Goals.FreeGifts;

/// <summary>The free gifts' section of the game save.</summary>
public sealed class FreeGiftProgress : GameSavePart
{
    /// <summary>Seconds counted towards the next gift.</summary>
    public float timer;

    /// <summary>The index of the last gift claimed; -1 before the first.</summary>
    public int lastGiftReceived = -1;
}
