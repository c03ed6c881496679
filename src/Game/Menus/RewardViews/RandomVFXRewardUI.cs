using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;

namespace Game.Menus.RewardViews;

/// <summary>An effect that has not been drawn yet: a question mark on a burst.</summary>
public sealed class RandomVFXRewardUI : BaseRewardDefinitionUI
{
    public static readonly Template<RandomVFXRewardUI> Template = new("Random effect", () => new());

    private readonly Image backgroundImage;

    public RandomVFXRewardUI() => this.With(
        backgroundImage = new Image(Sprite.Load("rewards/burst")),
        new Image(Sprite.Load("rewards/question"), Palette.Ink));

    protected override void OnEnabled() => backgroundImage.Color = ActiveTheme.Current.pickupGlowColor;
}
