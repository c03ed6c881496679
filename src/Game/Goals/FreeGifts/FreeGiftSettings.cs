using Game.Foundation.Assets;

namespace Game.Goals.FreeGifts;

/// <summary>The gifts that play time earns, in the order they are handed out. After the last there are no more.</summary>
public sealed class FreeGiftSettings : SingletonAsset<FreeGiftSettings>
{
    public FreeGiftRewardEntry[] freeGifts = [];
}
