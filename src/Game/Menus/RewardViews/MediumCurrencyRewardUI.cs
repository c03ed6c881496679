using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Menus.RewardViews;

/// <summary>An amount of gems: one gem over the sum, or a heap that grows with it.</summary>
public class MediumCurrencyRewardUI : BaseRewardDefinitionUI
{
    public static readonly Template<MediumCurrencyRewardUI> Template = new("Gems", () => new());

    // Largest first. A heap is for the amounts above its minimum.
    private static readonly (int MinimumValue, string Visual)[] CurrencySprites =
        [(499, "rewards/gem-chest"), (199, "rewards/gem-heap"), (49, "rewards/gem-trio"), (0, "icons/gem")];

    private readonly Column valueGroup;
    private readonly Column iconGroup;
    private readonly Label valueText;
    private readonly Label bottomValueText;
    private readonly Image iconVisual;
    private readonly RewardRays rays;

    /// <summary>As it is made, it shows one gem over its <see cref="BaseRewardDefinitionUI.Title"/>.</summary>
    public MediumCurrencyRewardUI() => this.With(
        rays = new RewardRays(Palette.Gem).Hidden(),
        valueGroup = Captioned(ValueIcon = new Image(Icons.Gem), Title = valueText = Kit.Number().Colored(Palette.Gem)),
        iconGroup = Captioned(iconVisual = new Image(Icons.Gem), bottomValueText = Kit.Number()).Hidden());

    protected Image ValueIcon { get; }

    public virtual void SetValue(int amount, bool isUnlocked, bool hideAmount)
    {
        valueText.SetNumber(amount, "N0", prefix: "+");
        bottomValueText.SetNumber(amount, "N0");
        ShowHeap(hideAmount);
        if (hideAmount)
            SetSprite(amount);
        else
            ValueIcon.Color = ThemeWhen(isUnlocked).pfX;
    }

    /// <summary>An amount too small for any heap leaves the picture as it is.</summary>
    public void SetSprite(int amount)
    {
        if (Array.Find(CurrencySprites, heap => heap.MinimumValue < amount).Visual is { } visual)
            iconVisual.Sprite = Sprite.Load(visual);
    }

    public void ShowBottomValue(int amount)
    {
        SetSprite(amount);
        bottomValueText.SetNumber(amount, "N0");
        ShowHeap(true);
    }

    public void SetRays(bool show) => rays.Shown(show);

    protected static Theme ThemeWhen(bool isUnlocked) =>
        isUnlocked ? ActiveTheme.Current : GameSettings.Themes.GetLockedTheme();

    private void ShowHeap(bool show)
    {
        valueGroup.Shown(!show);
        iconGroup.Shown(show);
    }
}
