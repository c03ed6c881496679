using Game.Foundation.Assets;

namespace Game.Goals.FreeGifts;

/// <summary>The gifts that play time earns, in the order they are handed out. After the last there are no more.</summary>
public sealed class FreeGiftSettings : SingletonAsset<FreeGiftSettings>
{
    /// <summary>Seconds before a gift is due from which the home page may call attention to it.</summary>
    public float showAheadOfTime = 120;

    public FreeGiftRewardEntry[] freeGifts = [];

    /// <returns>The lowest float when there are no gifts.</returns>
    public float HighestUnlockSeconds() =>
        freeGifts.Length == 0 ? float.MinValue : freeGifts.Max(gift => gift.unlockAtSeconds);
}
