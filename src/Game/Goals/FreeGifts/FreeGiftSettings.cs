using System.ComponentModel.DataAnnotations;
using Game.Foundation.Assets;

namespace Game.Goals.FreeGifts;

/// <summary>The gifts that play time earns, in the order they are handed out. After the last there are no more.</summary>
public sealed class FreeGiftSettings : SingletonAsset<FreeGiftSettings>
{
    /// <summary>Seconds before a gift is due from which its tile shows it coming.</summary>
    [Range(0f, float.MaxValue)]
    public float showAheadOfTime = 120;

    public FreeGiftRewardEntry[] freeGifts = [];

    /// <summary>The longest wait of the list; the lowest float when there is no gift.</summary>
    public float HighestUnlockSeconds() =>
        freeGifts.Length == 0 ? float.MinValue : freeGifts.Max(gift => gift.unlockAtSeconds);
}
