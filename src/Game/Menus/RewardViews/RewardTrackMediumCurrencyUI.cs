using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;

namespace Game.Menus.RewardViews;

/// <summary>Gems on a reward track: the gem as it lies on the road, dull until its step is reached.</summary>
public sealed class RewardTrackMediumCurrencyUI : MediumCurrencyRewardUI
{
    private readonly UIColorCodedMaterial icon;

    public RewardTrackMediumCurrencyUI()
    {
        ValueIcon.Sprite = Sprite.Load("world/gem");
        icon = Node.Add(new UIColorCodedMaterial(ValueIcon, ColorCodedEntry.Pickup));
    }

    public override void SetValue(int amount, bool isUnlocked, bool hideAmount) => icon.SetTheme(ThemeWhen(isUnlocked));
}
