using System.Diagnostics.CodeAnalysis;
using Game.Collections.CardPacks;
using Game.Collections.Cards;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Events.Leagues;
using Game.Events.Seasons;
using Game.Foundation.Particles;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Goals.DailyLogin;
using Game.Menus;
using Game.Menus.RewardViews;
using Nolu.Audio;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.Cards;

/// <summary>
/// The card of one part, wherever the game shows a part of the collection: its picture, its name or the hint of how
/// it is found, its level, the shards towards the next one, the prestige that a claim pays, and the frame and light
/// of its rarity. A card of a pack instead fills its bar from what was saved to what the pack brings, as the pack's
/// shards land on it and ticking as it goes, and can be skipped to the end.
/// </summary>
public sealed partial class MetaCardUI : GameBehaviorUI
{
    private enum Look
    {
        Default,
        Upgradable,
        MaxLevel,
        Unobtained,
    }

    // A pack's bar closes on the shards landed by this share of the way in a frame, and meets them when this near.
    private const float LandedFollowShare = 0.25f;
    private const float LandedCloseEnough = 0.05f;

    private MetaCardData? data;
    private VehicleCategoryGraphics? categoryGraphics;
    private VehicleUI? vehicleUI;
    private WheelUI? wheelUI;
    private DeathEffectRewardUI? deathEffect;
    private LandingEffectRewardUI? landingEffect;
    private TailEffectRewardUI? tailEffect;
    private PrizePicture? prizePicture;
    private (ShardID Id, ThemeID Theme) shownPreview = (ShardID.Invalid, ThemeID.Invalid);
    private bool playAudio;
    private float fillbarCurrentAudioPitch;
    private Routine? fillRoutine;
    private Routine? counterRoutine;

    // Of the shards that a pack brings, those that have reached the card, which its bar and its count follow.
    private int shardsLanded;

    /// <summary>What the card shows; none before its first initialisation.</summary>
    public MetaCardData? Data => data;

    /// <summary>Whether a revealed card's bar is still filling.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>What the name line reads: the part's name, or the hint of how it is found.</summary>
    public string NameShown => nameText.Shown;

    /// <summary>What the bar reads, or empty while the bar is hidden or at the top.</summary>
    public string FillShown => fillbarHolder.Node.ActiveInHierarchy ? fillbarText.Shown : "";

    public float FillAmount => fillbar.Value;

    public Color FillColor => fillbar.Fill.Color;

    public bool ShowsUpgradeArrow => upgradeArrowObject.Node.ActiveSelf;

    public bool ShowsNewUnlock => newUnlockContainer.Node.ActiveSelf;

    public bool ShowsLock => lockImage.Node.ActiveSelf;

    public bool ShowsLevel => levelText.Node.ActiveSelf;

    public bool ShowsPrestige => prestigeAmountHolder.Node.ActiveSelf;

    public bool ShowsMaxLevel => fillbarMaxLevelObject.Node.ActiveSelf;

    /// <summary>Whether the part is drawn dark, as one that the player has not found.</summary>
    public bool ShowsSilhouette { get; private set; }

    /// <summary>The "+N" of a reveal, as it reads now.</summary>
    public string GainShown => cardAmountGainedText.Node.ActiveSelf ? cardAmountGainedText.Shown : "";

    private static MetaCardUISettings Settings => MetaCardUISettings.Instance;

    private static CardPackServiceSettings PackSettings => CardPackService.Instance.Settings;

    private MetaCardData Card => data ?? throw new InvalidOperationException("The card has no part yet.");

    private VehicleCategoryGraphics Graphics => categoryGraphics ?? throw new InvalidOperationException("No graphics.");

    /// <summary>Shows the part as it is saved.</summary>
    /// <param name="skipRewardVisuals">Leave the picture and the season's token as they are, for a look that follows.</param>
    public void Initialize(ShardID shardID, bool skipRewardVisuals = false)
    {
        Prepare(new MetaCardData(shardID));
        SetUI(skipRewardVisuals);
    }

    /// <summary>
    /// Shows the part as the prize of a bonus chest: in its colours and under its name whether or not the player owns
    /// it, with the shards held towards its next level and no level.
    /// </summary>
    public void InitializeForBonus(ShardID shardID)
    {
        Prepare(new MetaCardData(shardID));
        SetCategoryGraphics();
        SetRarityFeedbacks();
        ShowLook(Look.Default);
        SetRewardVisuals(unlocked: true);
        levelText.Shown(false);
        shineImage.Shown(true);
        SetShine(ShineColor(Settings.defaultCardShineColor));
    }

    /// <summary>
    /// Redraws an initialised card as a prize that something offers, such as reaching a league: in its colours and
    /// under its name whether or not the player owns it, never as the locked hint of how it is found.
    /// </summary>
    public void SetAsRewardableState()
    {
        // The look of a part not owned took the rarity's light off; a prize wears it.
        SetCategoryGraphics();
        SetRarityFeedbacks();
        ShowNewUnlockablesState();
    }

    /// <summary>
    /// Shows the part as a prize that something offers, ticked off when the player owns it already and the card was
    /// made with a checkmark.
    /// </summary>
    public void InitializeAsPrize(ShardID shardID)
    {
        Initialize(shardID, skipRewardVisuals: true);
        SetAsRewardableState();
        if (!TryGetFeature<MCUIF_Checkmark>(MetaCardUIFeatureTag.Checkmark, out var checkmark))
            return;

        if (Card.Obtained)
            checkmark.ShowCheckmark(Card.Category);
        else
            checkmark.HideCheckmark();
    }

    /// <summary>
    /// Shows a prize that is no part of the collection, such as a booster, in the card of a rarity: the picture that the
    /// prize draws of itself, with no level, lock or badge, and an empty name line for the place to write in.
    /// </summary>
    /// <param name="drawPicture">Draws the prize under the node that it is given, which fills the card's picture.</param>
    public void InitializeAsPrize(VehicleCategory category, Action<Node> drawPicture)
    {
        if (!IsInitialized)
            Initialize();

        fillRoutine?.Stop();
        counterRoutine?.Stop();
        (IsAnimating, data, ShowsSilhouette) = (false, null, false);
        face.Node.LocalScale = Vector2.One;
        SetCategoryGraphics(category);
        SetRarityFeedbacks(category);
        Stop(upgradableFeedbacks);
        foreach (var badge in new Component[]
                 {
                     levelText, newUnlockContainer, lockImage, seasonIcon, prestigeAmountHolder, upgradeArrowObject,
                     cardAmountGainedText,
                 })
            badge.Shown(false);

        nameText.Text = "";
        nameText.Color = Graphics.textColor;
        face.Color = Settings.defaultBackgroundColor;
        face.EdgeColor = FrameColor(Settings.defaultFrameColor);
        shineImage.Shown(true);
        SetShine(ShineColor(Settings.defaultCardShineColor));

        // The picture of a part is kept for the next part; a prize's own is drawn anew.
        var picture = Preview(ref prizePicture);
        picture.DestroyChildren();
        shownPreview = (ShardID.Invalid, ThemeID.Invalid);
        drawPicture(picture.Node);
    }

    /// <summary>The look of a prize over the card's colours as they stand: its name, its shards and its picture.</summary>
    public void ShowNewUnlockablesState()
    {
        ShowLook(Look.Default);
        SetRewardVisuals(unlocked: true);
        ShowSeason(Card);
        levelText.Shown(false);
    }

    /// <summary>The optional part of the card of a kind, such as its claim overlay.</summary>
    /// <returns>False when the card was made without it.</returns>
    /// <exception cref="InvalidCastException">The card's part of that kind is not a <typeparamref name="T"/>.</exception>
    public bool TryGetFeature<T>(MetaCardUIFeatureTag tag, [NotNullWhen(true)] out T? feature)
        where T : MetaCardUIFeatures
    {
        foreach (var candidate in features)
        {
            if (candidate.FeatureType != tag)
                continue;

            feature = candidate as T ?? throw new InvalidCastException(
                $"The card's {tag} is a {candidate.GetType().Name}, not a {typeof(T).Name}.");
            return true;
        }

        feature = null;
        return false;
    }

    /// <summary>Shows the part as a pack reveals it, with the shards it brings filling the bar.</summary>
    /// <param name="playAudio">Whether the fill ticks; only one card of a pack should.</param>
    public void Initialize(ShardID shardID, int shardCountOverride, bool playAudio)
    {
        Prepare(new MetaCardData(shardID, shardCountOverride));
        shardsLanded = 0;
        SetAudio(playAudio);
        SetCategoryGraphics();
        SetRarityFeedbacks();
        HandleCardPackOpening();
        SetRewardVisuals(unlocked: true);
        AppearFeedbacks.Play();
    }

    /// <summary>
    /// Has the shards of the burst bring the pack's gain to the bar: each that lands its share, and the last, or the end
    /// of the burst, all that is left. Without a burst, they land at once.
    /// </summary>
    public void Receive(ParticleSeekCurved? burst)
    {
        var reward = Card.CurrentCardRewardValue;
        if (burst is null)
        {
            shardsLanded = reward;
            return;
        }

        var (particles, reached) = (Math.Max(burst.System.Settings.maxParticles, 1), 0);
        burst.OnParticleReached += () => shardsLanded = (int)((long)reward * Math.Min(++reached, particles) / particles);
        burst.OnActiveParticleCountChanged += () =>
        {
            if (burst.System.Count == 0)
                shardsLanded = reward;
        };
    }

    /// <summary>
    /// For a part that buttons unlock: its bar and its name stay hidden until it is obtained, so as to leave the room
    /// to the buttons.
    /// </summary>
    public void HandleSpecialUnlockMethod()
    {
        var obtained = Card.Obtained;
        fillbarHolder.Shown(obtained);
        nameText.Shown(obtained);
    }

    /// <summary>Brings a filling bar and its counter to their ends at once. Does nothing once they are there.</summary>
    public void SkipAnimation()
    {
        // A card at the top has no fill to wait for, but its counter is brought to its end too.
        if (counterRoutine is { IsRunning: true })
        {
            counterRoutine.Stop();
            cardAmountGainedText.Text = $"+{Card.CurrentCardRewardValue}";
        }

        if (!IsAnimating)
            return;

        fillRoutine?.Stop();
        var card = Card;
        if (!card.IsMaxLevel)
        {
            SetFillText(card.ShardCount);
            fillbar.Value = Share(card.ShardCount);
        }

        cardAmountGainedText.Text = $"+{card.CurrentCardRewardValue}";
        TryShowUpgradeArrowAndUpgradableFillbar();
        IsAnimating = false;
    }

    protected override void HandleInitialize()
    {
    }

    private void Prepare(MetaCardData card)
    {
        if (!IsInitialized)
            Initialize();

        fillRoutine?.Stop();
        counterRoutine?.Stop();
        IsAnimating = false;
        data = card;
        face.Node.LocalScale = Vector2.One;
        cardAmountGainedText.Shown(false);
    }

    private void SetAudio(bool play)
    {
        playAudio = play;
        if (play)
            fillbarCurrentAudioPitch = Settings.fillbarAudioStartingPitch;
    }

    private void SetUI(bool skipRewardVisuals)
    {
        var card = Card;
        var premium = card.Category == VehicleCategory.Premium;
        SetCategoryGraphics();
        SetRarityFeedbacks();
        var look = !card.Obtained ? (premium ? Look.MaxLevel : Look.Unobtained)
            : card.IsMaxLevel && !card.HasLevelsToClaim ? Look.MaxLevel
            : card.HasLevelsToClaim ? Look.Upgradable
            : Look.Default;
        ShowLook(look);
        if (!card.Obtained && premium)
        {
            SetShine(Settings.premiumShineLockedColor);
            face.GlowColor = Color.Clear;
        }

        if (skipRewardVisuals)
            return;

        SetRewardVisuals(card.Unlocked);
        ShowSeason(card);
    }

    /// <summary>A part of a season wears the season's token, lit once the part is obtained.</summary>
    private void ShowSeason(MetaCardData card)
    {
        var season = card.IsEventLocked && SeasonService.HasInstance ? SeasonRules.SeasonOf(card.ID.GetVehiclePart()) : null;
        seasonIcon.Shown(season is not null);
        if (season is null)
            return;

        seasonIcon.Sprite = SeasonService.Instance.GetSeasonLook(season).tokenSprite;
        seasonIcon.Color = card.Obtained ? Color.White : Color.White.WithAlpha(SeasonIconUnlitAlpha);
    }

    private void ShowLook(Look look)
    {
        var (card, settings) = (Card, Settings);
        var level = card.ShardLevel;
        var findable = card.UnlockRequirement.IsUnlockedType();
        newUnlockContainer.Shown(look == Look.Upgradable && level == 0);
        nameText.Shown(true);
        // A part that has come the player's way, even short of its first level, is known by its name.
        nameText.Text = look == Look.Unobtained && !card.IsFound ? GetUnlockRequirementString() : card.Name;
        nameText.Color = look == Look.Unobtained ? settings.unObtainedNameTextColor : Graphics.textColor;
        prestigeAmountHolder.Shown(look == Look.Upgradable);
        if (look == Look.Upgradable && card.UpgradeData is { } upgrades)
            prestigeAmountTextUI.SetRewardAmount(upgrades.upgradeLevels[level].scoreMultiplierReward);

        levelText.Shown(look switch
        {
            Look.Default => true,
            Look.Upgradable => level > 0,
            Look.MaxLevel => card.Obtained,
            _ => false,
        });
        levelText.Label.Text = Terms.CollectionLevel.With(level);
        if (look != Look.Upgradable)
        {
            face.Color = look == Look.Unobtained ? settings.unObtainedBackgroundColor : settings.defaultBackgroundColor;
            face.EdgeColor = look == Look.Unobtained ? settings.unObtainedFrameColor : FrameColor(settings.defaultFrameColor);
        }

        shineImage.Shown(true);
        if (look is Look.Default or Look.MaxLevel)
            SetShine(ShineColor(settings.defaultCardShineColor));
        if (look == Look.Unobtained)
        {
            SetShine(settings.unObtainedCardShineColor);
            raysSocket.Shown(false);
            face.GlowColor = Color.Clear;
        }

        upgradeArrowObject.Shown(look == Look.Upgradable);
        lockImage.Shown(look == Look.Unobtained && !findable && card.ShardCount < 1);
        fillbarHolder.Shown(look switch
        {
            Look.Unobtained => findable || card.ShardCount > 0,
            _ => true,
        });
        if (look == Look.MaxLevel)
            ShowMaxLevelFill();
        else
        {
            fillbarMaxLevelObject.Shown(false);
            SetFillText(card.ShardCount);
            fillbar.Value = Share(card.ShardCount);
            fillbar.Fill.Color = look == Look.Upgradable ? settings.upgradableFrameColor : settings.defaultFillbarColor;
        }

        if (look == Look.Upgradable)
        {
            sparkles.Shown(card.Unlocked);
            Switch(SparklesFeedbacks, card.Unlocked);
            UpgradableFeedbacks.Play();
        }
        else
        {
            Stop(upgradableFeedbacks);
        }
    }

    private void HandleCardPackOpening()
    {
        var (card, settings) = (Card, Settings);
        newUnlockContainer.Shown(!card.Obtained);
        nameText.Shown(true);
        nameText.Text = card.Name;
        nameText.Color = Graphics.textColor;
        prestigeAmountHolder.Shown(false);
        lockImage.Shown(false);
        upgradeArrowObject.Shown(false);
        shineImage.Shown(true);
        SetShine(ShineColor(settings.defaultCardShineColor));
        levelText.Shown(card.ShardLevel > 0);
        levelText.Label.Text = Terms.CollectionLevel.With(card.ShardLevel);
        face.Color = settings.defaultBackgroundColor;
        face.EdgeColor = FrameColor(settings.defaultFrameColor);
        fillbarHolder.Shown(true);
        Stop(upgradableFeedbacks);
        if (card.IsMaxLevel)
            ShowMaxLevelFill();
        else
        {
            fillbarMaxLevelObject.Shown(false);
            fillbar.Fill.Color = settings.defaultFillbarColor;
            SetFillText(card.ShardCount);
            IsAnimating = true;
            fillRoutine = StartRoutine(AnimateFill(switchToUpgradable: card.HasLevelsToClaim));
        }

        counterRoutine = StartRoutine(AnimateGain());

        // A filling bar turns claimable on its way; only a full one shows the rule at once.
        if (!IsAnimating)
            TryShowUpgradeArrowAndUpgradableFillbar();
        sparkles.Shown(Settings.GetFeedbackConfig(card.Category).sparkles);
    }

    private void ShowMaxLevelFill()
    {
        fillbarText.Text = "";
        fillbarMaxLevelObject.Shown(true);
        fillbar.Fill.Color = Graphics.color;
        fillbar.Value = 1;
    }

    private void TryShowUpgradeArrowAndUpgradableFillbar()
    {
        var claimable = Card.HasLevelsToClaim;
        upgradeArrowObject.Shown(claimable);
        if (claimable)
            fillbar.Fill.Color = Settings.upgradableFrameColor;
    }

    // The bar follows the shards as they land, from the count before the pack to the count after it; the count it shows
    // ticks each time it passes another whole shard.
    private IEnumerator<Wait> AnimateFill(bool switchToUpgradable)
    {
        var card = Card;
        var reward = card.CurrentCardRewardValue;
        var startCount = card.ShardCount - reward;
        var (startFill, target) = (Share(startCount), Share(card.ShardCount));
        fillbar.Value = startFill;
        SetFillText(startCount);
        var lastSounded = -1.1f;
        var switched = false;
        for (var gained = 0f; gained < reward;)
        {
            yield return Wait.Frame;
            gained = FollowLanded(gained);

            // The bar stands where the count under it says, full once the next level's shards are in, whatever more
            // the pack brings; the way to the full bar is the animation's.
            fillbar.Value = Share(startCount + gained);
            var s = target > startFill ? (fillbar.Value - startFill) / (target - startFill) : 1;
            var shown = MathF.Round(startCount + gained, MidpointRounding.ToEven);
            SetFillText((int)shown);
            if (shown > lastSounded + 1)
            {
                lastSounded = shown;
                PlayFillbarAnimationAudio();
            }

            if (switchToUpgradable && !switched && s >= PackSettings.updateFillbarToUpgradableAnimationPoint)
            {
                switched = true;
                TryShowUpgradeArrowAndUpgradableFillbar();
            }
        }

        fillbar.Value = target;
        IsAnimating = false;
    }

    private IEnumerator<Wait> AnimateGain()
    {
        var reward = Card.CurrentCardRewardValue;
        cardAmountGainedText.Shown(true);
        cardAmountGainedText.Text = "+0";
        for (var gained = 0f; gained < reward;)
        {
            yield return Wait.Frame;
            gained = FollowLanded(gained);
            cardAmountGainedText.SetNumber((int)MathF.Round(gained, MidpointRounding.ToEven), prefix: "+");
        }
    }

    /// <summary>Closes on the shards landed so far by a share of the way in each frame, and never passes them.</summary>
    private float FollowLanded(float gained)
    {
        var left = shardsLanded - gained;
        return left < LandedCloseEnough ? shardsLanded : gained + left * LandedFollowShare;
    }

    private void PlayFillbarAnimationAudio()
    {
        var settings = Settings;
        if (!playAudio || settings.fillbarAudioId == AudioSampleID.Silent)
            return;

        fillbarCurrentAudioPitch = Math.Clamp(fillbarCurrentAudioPitch + settings.fillbarAudioPitchIncrement,
            settings.fillbarAudioStartingPitch, settings.fillbarAudioMaxPitch);
        settings.fillbarAudioId.PlayWithCustomPitch(fillbarCurrentAudioPitch);
    }

    private void SetCategoryGraphics() => SetCategoryGraphics(Card.Category);

    // Cards are drawn in colours alone: the category's colour is the frame and the shine, which the settings tint.
    private void SetCategoryGraphics(VehicleCategory category)
    {
        var graphics = categoryGraphics = Themes.Instance.GetCategoryGraphicsSettings(category);
        levelText.Color = graphics.color;
    }

    private void SetRarityFeedbacks() => SetRarityFeedbacks(Card.Category);

    private void SetRarityFeedbacks(VehicleCategory category)
    {
        var config = Settings.GetFeedbackConfig(category);
        var color = Graphics.color;
        if (config.rays && rays is null)
            raysSocket.With(rays = new RewardRays(color).Centre());
        raysSocket.Shown(config.rays);
        face.GlowColor = config.glow ? color.WithAlpha(0.6f) : Color.Clear;
        sparkles.Shown(config.sparkles);
        if (config.legendaryFeedbacks)
            Switch(LegendaryFeedbacks, on: true);
        else
            Stop(legendaryFeedbacks);
        if (config.premiumFeedbacks)
            Switch(PremiumFeedbacks, on: true);
        else
            Stop(premiumFeedbacks);
        if (config.sparkles)
            Switch(SparklesFeedbacks, on: true);
        else
            Stop(sparklesFeedbacks);
    }

    private static void Switch(FeedbackPlayer player, bool on)
    {
        if (on && !player.IsPlaying)
            player.Play();
        else if (!on)
            Stop(player);
    }

    /// <summary>Stops a motion that has been made, and puts back what it moved.</summary>
    private static void Stop(FeedbackPlayer? player)
    {
        if (player is not { IsPlaying: true })
            return;

        player.Stop();
        player.Reset();
    }

    /// <summary>Draws the part; a picture made once is reused, and is only redrawn for another part or theme.</summary>
    private void SetRewardVisuals(bool unlocked)
    {
        var card = Card;
        var id = card.ID;

        // A part that has come the player's way shows as itself, though it is not the player's until its first level.
        var obtained = card.IsFound;
        ShowsSilhouette = !unlocked && !obtained;
        switch (id.GetCosmeticType())
        {
            case CosmeticTypeID.Death:
                ShowEffect(ref deathEffect, id.ToID<DeathEffectID>(), unlocked, obtained);
                break;
            case CosmeticTypeID.Landing:
                ShowEffect(ref landingEffect, id.ToID<LandingEffectID>(), unlocked, obtained);
                break;
            case CosmeticTypeID.Trail:
                ShowEffect(ref tailEffect, id.ToID<TailEffectID>(), unlocked, obtained);
                break;
            // In the colour of its rarity, as its frame is, and never the chosen theme's: a card says what the part
            // is, alike on every page and in every theme, while the garage's preview shows the chosen bike as the
            // next run paints it.
            case CosmeticTypeID.Vehicle or CosmeticTypeID.Wheel:
                var themes = Themes.Instance;
                var found = unlocked || obtained;
                var theme = found ? themes.GetCategoryTheme(card.Category) : themes.GetLockedTheme();
                if (shownPreview == (id, theme.id))
                    return;

                shownPreview = (id, theme.id);
                if (id.GetCosmeticType() == CosmeticTypeID.Vehicle)
                {
                    var bike = Preview(ref vehicleUI);
                    bike.Set(id.ToID<VehicleID>(), theme);
                    if (!found)
                        bike.SetSilhouette(theme);
                }
                else if (found)
                {
                    Preview(ref wheelUI).Set(id.ToID<WheelID>(), theme);
                }
                else
                {
                    Preview(ref wheelUI).SetSilhouette(id.ToID<WheelID>(), theme);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(id), id, "A card shows parts only.");
        }
    }

    private void ShowEffect<TEnum, TVisual>(ref TVisual? view, TEnum id, bool unlocked, bool obtained)
        where TEnum : struct, Enum
        where TVisual : BaseEffectRewardUI<TEnum>, new()
    {
        var visual = Preview(ref view);
        if (!visual.Showing.Equals(id) || !visual.Node.ActiveSelf)
            visual.Set(id, showTitle: false);
        visual.SetLocked(!unlocked && !obtained);
    }

    /// <summary>The picture of one kind, made on first use; the others are put away.</summary>
    private T Preview<T>(ref T? view)
        where T : Component, new()
    {
        if (view is null)
            container.With((view = new T()).Fill());
        foreach (var child in container.Node.Children)
            child.SetActive(child == view.Node);
        return view;
    }

    private string GetUnlockRequirementString()
    {
        var (card, term) = (Card, Settings.GetUnlockTerm(Card.UnlockRequirement));
        if (card.UnlockRequirement == ShardLockedType.DailyReward)
            return term.Format(DailyLoginSettings.Instance.GetStepIndexForVehicle(card.ID.ToID<VehicleID>()) + 1);

        if (card.UnlockRequirement == ShardLockedType.League && LeagueService.HasInstance
            && LeagueService.Instance.GetLeagueDataWithShard(card.ID) is { } league)
            return term.With(league.leagueNameShort.Text).ToString();
        return card.UnlockRequirement == ShardLockedType.Challenge
            && card.ID.GetCosmeticType() == CosmeticTypeID.Vehicle
            && GameSettings.Challenges.GetVehicleUnlockChallenge(card.ID.ToID<VehicleID>()) is { } challenge
                ? challenge.ReturnDefaultText()
                : term.Text;
    }

    private void SetFillText(int count) =>
        fillbarText.Text = Terms.CollectionProgress.With(count, Card.NextLevelShardCount);

    private float Share(float count) =>
        Card.NextLevelShardCount <= 0 ? 1 : MathX.Clamp01(count / Card.NextLevelShardCount);

    /// <summary>The shine fades out towards the middle of the card.</summary>
    private void SetShine(Color color)
    {
        shineImage.Color = color;
        shineImage.GradientTo = color.WithAlpha(0);
    }

    private Color FrameColor(Color frame) => Graphics.color * frame;

    private Color ShineColor(Color shine) => Graphics.color * shine;


    /// <summary>The room in which a prize that is no part draws itself.</summary>
    private sealed class PrizePicture : UIComponent;
}
