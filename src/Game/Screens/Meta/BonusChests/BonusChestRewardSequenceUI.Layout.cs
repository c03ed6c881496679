using Game.Goals.BonusWords;
using Game.Menus.Bars;
using Game.Menus.Displays;
using Game.Screens.Meta.BonusWords;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.BonusChests;

public sealed partial class BonusChestRewardSequenceUI
{
    public static readonly Template<BonusChestRewardSequenceUI> Template = new("BonusChests", () => new());

    /// <summary>As many as the longest word needs.</summary>
    private const int LetterSlots = 10;

    private readonly BonusChestHandlerUI[] bonusChestHandlers;
    private readonly TapToSkipUI tapToSkip;
    private readonly Label tapText;
    private readonly BonusLetter[] letterList;
    private readonly CurrencyTopBarUI currencies;

    private BonusChestRewardSequenceUI()
    {
        var settings = BonusRewardManager.Instance.Settings;
        bonusChestHandlers = [.. settings.chestRewards.Select((chest, level) =>
            new BonusChestHandlerUI(level, settings.MaxChestLevel, chest.chestVisuals))];
        letterList = [.. Enumerable.Range(0, LetterSlots).Select(_ => new BonusLetter(36))];
        Content = Kit.Dialog(
            Kit.CloseButton(OnPressClose),
            Kit.Heading(Terms.BonusChestTitle),
            Kit.Row(0, [.. letterList.Select(slot => slot.Node)]).CentreX(),
            new Stack([.. bonusChestHandlers.Select(chest => chest.Node)]).FillWidth(),
            tapToSkip = new TapToSkipUI(tapText = Kit.Note(Terms.ClickToSkip)));
        this.With(currencies = new CurrencyTopBarUI().Hidden());
    }
}
