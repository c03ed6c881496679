using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;

namespace Game.Menus.RewardViews;

/// <summary>An effect that has not been drawn yet: a question mark on a burst, whose title says what it stands for.</summary>
public sealed class RandomVFXRewardUI : BaseRewardDefinitionUI
{
    public static readonly Template<RandomVFXRewardUI> Template = new("Random effect", () => new());

    private readonly Image backgroundImage;

    // The burst takes the room that the other rewards' pictures take, so that it stands as large as they do.
    public RandomVFXRewardUI() => this.With(Captioned(
        new Stack(
            backgroundImage = new Image(Sprite.Load("rewards/burst")).Fill(),
            new Image(Sprite.Load("rewards/question"), Palette.Ink).Fill()),
        Title = Kit.Small(Terms.RewardRandomEffect).Hidden()));

    protected override void OnEnabled() => backgroundImage.Color = ActiveTheme.Current.pickupGlowColor;
}
