/*
 * Shows a trophy over its amount, with rays that stay hidden until ShowRay turns them on.
 */
using Skarvo.Platform.Typography;

namespace Game.Menus.RewardViews;

/// <summary>A number of league trophies.</summary>
public sealed class TrophiesCurrencyRewardUI : BaseRewardDefinitionUI
{
    public static readonly Template<TrophiesCurrencyRewardUI> Template = new("Trophies", () => new());

    private readonly Label amountText;
    private readonly RewardRays rays;

    public TrophiesCurrencyRewardUI() => this.With(
        rays = new RewardRays(Palette.Action).Hidden(),
        Captioned(new Image(Icons.Trophy, Palette.Action), Title = amountText = Kit.Number()));

    /// <summary>
    /// Set in an object initializer, which runs after the constructor, so it takes effect only when
    /// Initialize is called.
    /// </summary>
    public bool HideAmount { get; init; }

    /// <summary>
    /// The number is written even while the label is hidden.
    /// </summary>
    public void Initialize(int amount) => amountText.Shown(!HideAmount).SetNumber(amount);

    public void ShowRay(bool show) => rays.Shown(show);
}
