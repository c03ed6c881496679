/*
 * Builds the dialog of loot rates: a row of name and chance for each rarity, two explanatory
 * texts, and two buttons that both close it. The number labels and the texts start without values,
 * which HandleInitialize fills in from the services.
 */
using Game.Collections.Parts;
using Game.Foundation.Theming;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.CardPacks;

public sealed partial class CardPackLootRatesPopupUI
{
    public static readonly Template<CardPackLootRatesPopupUI> Template = new("CardPackLootRates", () => new());

    /// <summary>
    /// Keeps each label with its rarity, so that HandleInitialize can look up the rate for it.
    /// </summary>
    private readonly (VehicleCategory Rarity, Label Text)[] rateTexts;
    private readonly Label lootRateExplanationText;
    private readonly Label lootRateDuplicateText;

    private CardPackLootRatesPopupUI()
    {
        // The array holds the labels made here; a lazy query would make new ones on each pass, and
        // the rates would be written to labels outside the dialog.
        rateTexts =
        [
            .. new[] { VehicleCategory.Common, VehicleCategory.Rare, VehicleCategory.Epic, VehicleCategory.Legendary }
                .Select(rarity => (rarity, Kit.Number(size: 36).Colored(Themes.Instance.GetCategoryColor(rarity)))),
        ];
        var rows = Kit.Column(Space.Small);
        foreach (var (rarity, text) in rateTexts)
        {
            rows.With(Kit.Row(Space.Medium,
                Kit.Lead(VehicleSystemProperties.GetCategoryTerm(rarity)).Colored(Themes.Instance.GetCategoryColor(rarity)).Grow(),
                text));
        }

        Content = Kit.Dialog(
            Kit.CloseButton(OnPressClose),
            Kit.Heading(Terms.CardPackLootRatesHeading),
            Kit.Inset(rows),
            lootRateExplanationText = Kit.Body(),
            lootRateDuplicateText = Kit.Note(),
            Kit.Buttons(Kit.PrimaryButton(Terms.OK, OnPressClose)));
    }
}
