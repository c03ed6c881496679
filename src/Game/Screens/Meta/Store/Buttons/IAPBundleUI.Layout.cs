/*
 * Builds the bundle's card once, in the constructor, and keeps the parts that change in fields.
 * UpdateState later fills them, shows or hides the discount parts and sets the height to match,
 * and ShowRewards puts the reward views into the sockets made here. No product is read during
 * construction, so the texts start out blank.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Buttons;

public sealed partial class IAPBundleUI
{
    private const float SizeWithDiscount = 540;
    private const float SizeWithoutDiscount = 500;
    private const float MainRewardSize = 240;
    private const float ExtraRewardSize = 88;
    private const float StrikeThickness = 4;
    /// <summary>
    /// ShowRewards stops at this many, so of five extra rewards the last two are not shown.
    /// </summary>
    private const int ExtraRewardSlots = 3;

    private readonly Label titleText;
    private readonly Label originalPrice;
    private readonly Component originalPriceBlock;
    private readonly Row discountRow;
    private readonly Badge discountAmount;
    private readonly Badge valueSticker;
    private readonly Label valueStickerText;
    private readonly RewardEntry mainReward;
    private readonly RewardEntry[] additionalRewards;

    public IAPBundleUI()
        : this(StoreLook.Price())
    {
    }

    /// <summary>
    /// The same label goes into the button's plate and to the base as PriceText, so the price that
    /// SetUI writes appears on the button.
    /// </summary>
    private IAPBundleUI(Label price)
        : base(StoreLook.PriceButton(price), price)
    {
        var mainSocket = new Stack().Size(MainRewardSize);
        var mainText = Kit.Lead();
        // The socket is its own root here. The text stays outside it, because ShowRewards destroys
        // the socket's children before spawning a new view.
        mainReward = new RewardEntry(mainSocket, mainSocket, mainText);
        additionalRewards = [.. Enumerable.Range(0, ExtraRewardSlots).Select(_ => ExtraEntry())];

        discountAmount = Kit.Badge("", Palette.Alert);
        valueSticker = Kit.Badge("", Palette.Gem);
        valueStickerText = valueSticker.Label;
        originalPrice = Kit.Number("", TypeStyles.Action.Size).Colored(Palette.Quiet);
        // Price and strike share one block, so UpdateState hides both at once when the discount is
        // 0.
        originalPriceBlock = new Stack(
            originalPrice,
            new Box(Palette.Alert).Height(StrikeThickness).FillWidth(-Space.Tiny).CentreY().Floating());

        var card = StoreLook.Card().Padding(Space.Medium).With(
            new Column(Space.Small,
                discountRow = new Row(Space.Small, discountAmount, new Spacer().Grow(), valueSticker).FillWidth(),
                titleText = Kit.Heading(),
                new Row(Space.Medium,
                    new Column(Space.Tiny, mainSocket, mainText),
                    new Column(Space.Small).With(additionalRewards.Select(entry => entry.Root))).CentreX(),
                new Spacer().Grow(),
                new Row(Space.Medium, originalPriceBlock, BuyButton.Grow())));
        this.Height(SizeWithDiscount).With(card.Fill());
    }

    private static RewardEntry ExtraEntry()
    {
        var socket = new Stack().Size(ExtraRewardSize);
        var text = Kit.Small().Aligned(TextAlign.Left);
        return new RewardEntry(new Row(Space.Small, socket, text), socket, text);
    }
}
