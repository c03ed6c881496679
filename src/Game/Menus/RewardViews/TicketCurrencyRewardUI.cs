/*
 * Draws a ticket whose material is bound to two theme colours in the constructor and receives its
 * theme in SetUp. The title starts hidden and without a number, so whoever wants an amount must
 * fill and show it.
 */
using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;

namespace Game.Menus.RewardViews;

/// <summary>An event ticket, in the colour of the road.</summary>
public sealed class TicketCurrencyRewardUI : BaseRewardDefinitionUI
{
    public static readonly Template<TicketCurrencyRewardUI> Template = new("Tickets", () => new());

    private readonly UIColorCodedMaterial iconMaterial;

    public TicketCurrencyRewardUI()
    {
        var icon = new Image(Sprite.Load("rewards/ticket"));
        this.With(Captioned(icon, Title = Kit.Number().Hidden()));
        iconMaterial = Node.Add(new UIColorCodedMaterial(
            icon, new(ColorSlot.Body, ThemeColorType.PfGlowX), new(ColorSlot.Glow, ThemeColorType.PfX)));
    }

    /// <summary>
    /// Hands over the theme active at the moment of the call; nothing here listens for a later
    /// change.
    /// </summary>
    public void SetUp() => iconMaterial.SetTheme(ActiveTheme.Current);
}
