/*
 * Shows a card pack as a reward by layering three sprites from the pack's visual settings above a
 * number line. Initialize passes the settings to CardPackUISetter, which keeps them and copies
 * their sprites into its images; until then those images have no sprite.
 */
using Game.Collections.CardPacks;
using Game.Menus.RewardViews;

namespace Game.Screens.Meta.CardPacks;

/// <summary>Card packs as a reward: the pack, in its own look, over how many.</summary>
public sealed class CardPackRewardUI : BaseRewardDefinitionUI
{
    public static readonly Template<CardPackRewardUI> Template = new("Card packs", () => new());

    public CardPackRewardUI()
    {
        CardPackUISetter = new CardPackUISetter();
        Title = Kit.Number(size: 30);
        this.With(Captioned(CardPackUISetter, Title));
    }

    public CardPackUISetter CardPackUISetter { get; }

    public void Initialize(CardPackVisualSettings visualSettings) =>
        CardPackUISetter.InitializeCardPackData(visualSettings);
}

/// <summary>Puts a pack's three pieces, and the colour behind it, on screen.</summary>
public sealed class CardPackUISetter : UIComponent
{
    private readonly Image baseCardPackImage = new() { PreserveAspect = true };
    private readonly Image baseCardPackTopImage = new() { PreserveAspect = true };
    private readonly Image baseCardPackBottomImage = new() { PreserveAspect = true };

    /// <summary>
    /// All three pieces fill the same area, so their order here, bottom piece first, decides how
    /// they overlap.
    /// </summary>
    public CardPackUISetter() => this.With(new Stack(
        baseCardPackBottomImage.Fill(), baseCardPackImage.Fill(), baseCardPackTopImage.Fill()).Fill());

    public CardPackVisualSettings? VisualSettings { get; private set; }

    public void InitializeCardPackData(CardPackVisualSettings visualSettings)
    {
        VisualSettings = visualSettings;
        // Reads the property stored just before, so the two steps cannot be swapped.
        SetPackImages();
    }

    public void SetPackImages()
    {
        // With no settings stored yet, the images stay as they are; a later call copies the
        // sprites again from the kept settings.
        if (VisualSettings is not { } visual)
            return;

        baseCardPackImage.Sprite = visual.basePackImage;
        baseCardPackTopImage.Sprite = visual.basePackTopImage;
        baseCardPackBottomImage.Sprite = visual.basePackBottomImage;
    }
}
