using Game.Collections.Parts;
using Game.Foundation.Theming;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// What a card with a level to claim wears: a glow beneath it, a wash and a frame in the colours of its rarity, and
/// the prestige that the claim pays when one is given.
/// </summary>
public sealed class CollectionClaimOverlayUI : UIComponent
{
    private const float FrameWidth = 5;
    private const float WashAlpha = 0.22f;
    private const float GlowAlpha = 0.75f;
    private const float GlowReach = 28;

    private readonly Box background;
    private readonly Box frame;
    private readonly Box underlay;
    private readonly PrestigeAmountTextUI prestigeAmount;
    private readonly Box prestigeHolder;

    public CollectionClaimOverlayUI()
    {
        this.IgnorePointer().With(
            underlay = new Box(Color.Clear, Corner.Panel) { GlowReach = GlowReach }.Floating().Fill(),
            background = new Box(Color.Clear, Corner.Panel).Floating().Fill(),
            frame = new Box(Color.Clear, Corner.Panel).Edge(Palette.Gem, FrameWidth).Floating().Fill(),
            prestigeHolder = new Box(Palette.Gem, Corner.Small).Padding(Space.Small, Space.Tiny).Floating()
                .Top(-Space.Small).CentreX().With(prestigeAmount = new PrestigeAmountTextUI()));

        // The prestige stands on the card's top edge, as a badge does.
        prestigeHolder.Widget.Overhangs = true;
    }

    /// <summary>What the prestige line reads; empty while it is hidden.</summary>
    public string PrestigeShown => prestigeHolder.Node.ActiveSelf ? prestigeAmount.Text : "";

    public Color FrameColor => frame.EdgeColor;

    /// <summary>Draws the overlay in the colours of a rarity.</summary>
    /// <param name="rewardAmount">The prestige that the claim pays; none is shown for 0.</param>
    public void Initialize(VehicleCategory category, int rewardAmount)
    {
        var color = Themes.Instance.GetCategoryGraphicsSettings(category).color;
        underlay.GlowColor = color.WithAlpha(GlowAlpha);
        background.Color = color.WithAlpha(WashAlpha);
        background.GradientTo = color.WithAlpha(0);
        frame.EdgeColor = color;
        prestigeAmount.SetRewardAmount(rewardAmount);
        prestigeHolder.Shown(rewardAmount > 0);
    }
}
