using Game.Collections.Cards;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Foundation.Theming;
using Game.Menus;
using Game.Menus.RewardViews;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Collections.CardPacks;

/// <summary>
/// One card as a pack reveals it: the part, its rarity, and its shard bar filling from what was saved to what the
/// card brings. The fill ticks as it goes, and can be skipped to its end.
/// </summary>
public sealed class PackCardUI : GameBehaviorUI
{
    public const float CardWidth = 210;
    public const float CardHeight = 290;
    private const float PreviewHeight = 96;
    private const float FillSeconds = 0.8f;

    private readonly Stack preview;
    private readonly Label nameText;
    private readonly Label gainText;
    private readonly Label levelText;
    private readonly Badge newBadge;
    private readonly ProgressBar bar;
    private readonly Box face;
    private FeedbackPlayer? fill;

    public PackCardUI() => this.With(face = Kit.Panel(Kit.Column(Space.Small,
            preview = new Stack().Height(PreviewHeight).FillWidth(),
            nameText = Kit.Lead().Aligned(TextAlign.Centre),
            Kit.Row(Space.Small, levelText = Kit.Small(), gainText = Kit.Number(size: 30).Colored(Palette.Gem)),
            bar = Kit.Bar(Palette.Progress)),
            newBadge = Kit.Badge(Terms.CardPackNew, Palette.Alert, Space.Medium).Hidden().Floating().At(0.5f, 1)
                .Offset(0, Space.Small))
        .Size(CardWidth, CardHeight));

    /// <summary>Whether the bar is still filling.</summary>
    public bool IsAnimating => fill is { IsPlaying: true };

    public Card? Card { get; private set; }

    /// <param name="withAudio">Only one card of a pack ticks, so that many do not drown each other.</param>
    public void Show(Card card, float delay, bool withAudio)
    {
        Card = card;
        var data = new MetaCardData(card.shardID);
        var after = new MetaCardData(card.shardID, card.rewardAmount);
        ShowPart(card.shardID);
        nameText.Text = card.shardID == ShardID.Invalid ? "" : data.Name;
        var color = RarityColor(card.rarity);
        face.Colored(Color.Lerp(Palette.Panel, color, 0.25f));
        newBadge.Shown(card.isNew);
        gainText.Text = $"+{card.rewardAmount}";
        levelText.Text = Terms.CardPackLevel.With(data.ShardLevel);

        var (from, to) = (Share(data, data.ShardCount), Share(after, after.ShardCount));
        bar.Value = from;
        var ticks = Motion.Pause(0);
        if (withAudio)
        {
            for (var step = 0; step < 5; step++)
                ticks = ticks.Then(Motion.Pause(FillSeconds / 5)).Then(Motions.Sound(AudioSampleID.UI_CardPackFillTick));
        }

        fill = new FeedbackPlayer(this, Motion.Pause(delay)
            .Then(Animate.Fill(bar.Fill).FromTo(from, to, FillSeconds).With(ticks))
            .Then(Motions.Punch(gainText)));
        fill.Play();
    }

    /// <summary>The part as the collection paints it, in the colour of its rarity.</summary>
    private void ShowPart(ShardID id)
    {
        if (id == ShardID.Invalid)
            return;

        var theme = Themes.Instance.GetCategoryTheme(id.GetRarity());
        switch (id.GetCosmeticType())
        {
            case CosmeticTypeID.Vehicle:
                Spawn<VehicleUI>().Set(id.ToID<VehicleID>(), theme);
                break;
            case CosmeticTypeID.Wheel:
                Spawn<WheelUI>().Set(id.ToID<WheelID>(), theme);
                break;
            case CosmeticTypeID.Death:
                Spawn<DeathEffectRewardUI>().Set(id.ToID<DeathEffectID>(), showTitle: false);
                break;
            case CosmeticTypeID.Landing:
                Spawn<LandingEffectRewardUI>().Set(id.ToID<LandingEffectID>(), showTitle: false);
                break;
            case CosmeticTypeID.Trail:
                Spawn<TailEffectRewardUI>().Set(id.ToID<TailEffectID>(), showTitle: false);
                break;
        }
    }

    private T Spawn<T>()
        where T : Component, new()
    {
        var view = new T();
        preview.With(view.Fill());
        return view;
    }

    public void SkipAnimation() => fill?.SkipToEnd();

    public static Color RarityColor(VehicleCategory rarity) => rarity switch
    {
        VehicleCategory.Rare => Palette.Rare,
        VehicleCategory.Epic => Palette.Epic,
        VehicleCategory.Legendary => Palette.Legendary,
        _ => Palette.Common,
    };

    protected override void HandleInitialize()
    {
    }

    /// <summary>How full the bar of the level being worked towards is, or full at the highest level.</summary>
    private static float Share(MetaCardData card, int count)
    {
        if (card.UpgradeData is not { } upgrades || card.ShardLevel >= upgrades.MaxLevel)
            return 1;
        return MathX.Clamp01((float)count / upgrades.upgradeLevels[card.ShardLevel].shardsToReach);
    }
}
