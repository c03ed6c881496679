using Game.Collections.Parts;
using Game.Events.Seasons;
using Game.Foundation.Settings;

namespace Game.Menus.RewardViews;

/// <summary>
/// A part on a season's track: framed in the colour of its rarity, over the step's amount, and wearing the token of
/// its own season when it belongs to one.
/// </summary>
public sealed class SeasonPartItemUI : BaseRewardDefinitionUI
{
    private const float FrameWidth = 3;
    private const float TokenSize = 34;

    private readonly Box frame;
    private readonly Stack holder;

    private SeasonPartItemUI(IVehiclePart part, int amount)
    {
        frame = new Box(Color.Clear, Corner.Small);
        if (FramedRarities.Contains(part.Category))
            frame.Edge(GameSettings.Themes.GetCategoryColor(part.Category), FrameWidth);

        var token = new Image().Floating().At(1, 0).Size(TokenSize).IgnorePointer().Hidden();
        this.With(
            frame.Fill(),
            Captioned(holder = new Stack(), Title = Kit.Number(size: 28)).Fill(FrameWidth + Space.Tiny),
            token);
        Title.SetNumber(amount);
        Season = part.IsEventLocked && SeasonService.HasInstance ? SeasonRules.SeasonOf(part) : null;
        if (Season is not null)
            token.Shown(true).Sprite = SeasonService.Instance.GetSeasonLook(Season).tokenSprite;
    }

    /// <summary>The rarities that have a frame of their own; the others show their part unframed.</summary>
    public static IReadOnlyList<VehicleCategory> FramedRarities { get; } =
        [VehicleCategory.Common, VehicleCategory.Rare, VehicleCategory.Epic, VehicleCategory.Legendary];

    /// <summary>The colour of the part's rarity; clear for a rarity that has no frame.</summary>
    public Color FrameColor => frame.EdgeColor;

    /// <summary>The season whose token the item wears, if any.</summary>
    public SeasonAsset? Season { get; }

    /// <summary>The view of the part itself, without a title of its own.</summary>
    public BaseRewardDefinitionUI? Part { get; private set; }

    /// <summary>Frames under <paramref name="parent"/> the part view that <paramref name="spawnPart"/> makes.</summary>
    public static SeasonPartItemUI Spawn(
        Node parent, IVehiclePart part, int amount, Func<Node, BaseRewardDefinitionUI?> spawnPart)
    {
        var item = parent.AddChild(new SeasonPartItemUI(part, amount));
        item.Part = spawnPart(item.holder.Node);
        item.Part?.Title?.Shown(false);
        item.Part?.Fill();
        return item;
    }
}
