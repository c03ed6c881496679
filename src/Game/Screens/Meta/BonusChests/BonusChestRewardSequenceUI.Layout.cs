/*
 * Builds the popup's window: a row of letter slots, the chests stacked in one place, and the area
 * that takes the skipping tap. The two currency counters are added beside the dialog and not
 * inside it, so they keep their own place on the screen. Everything is made once here; UpdateState
 * later shows one chest of the stack, and GenerateWord fills the slots and hides the rest.
 */
using Game.Goals.BonusWords;
using Game.Menus.Bars;
using Game.Menus.Displays;
using Game.Screens.Meta.BonusWords;
using Game.Screens.Meta.Tickets;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.BonusChests;

public sealed partial class BonusChestRewardSequenceUI
{
    public static readonly Template<BonusChestRewardSequenceUI> Template = new("BonusChests", () => new());

    /// <summary>As many as the longest word needs.</summary>
    private const int LetterSlots = 10;

    /// <summary>How far the window stands below the middle, so that its top is clear of the ticket counter and its next refill.</summary>
    private const float BelowCounters = 60;

    private readonly BonusChestHandlerUI[] bonusChestHandlers;
    private readonly TapToSkipUI tapToSkip;
    private readonly Label tapText;
    private readonly BonusLetter[] letterList;
    private readonly CurrencyTopBarUI currencies;
    private readonly RaceTicketsUI raceTickets;

    private BonusChestRewardSequenceUI()
    {
        var settings = BonusRewardManager.Instance.Settings;
        // A chest's index in this array is its level, and UpdateState relies on that order to pick
        // the chest for the manager's current level.
        bonusChestHandlers = [.. settings.chestRewards.Select((chest, level) =>
            new BonusChestHandlerUI(level, settings.MaxChestLevel, chest.chestVisuals))];
        letterList = [.. Enumerable.Range(0, LetterSlots).Select(_ => new BonusLetter(36))];
        Content = Kit.Dialog(
            Kit.CloseButton(OnPressClose),
            Kit.Heading(Terms.BonusChestTitle),
            Kit.Row(0, [.. letterList.Select(slot => slot.Node)]).CentreX(),
            new Stack([.. bonusChestHandlers.Select(chest => chest.Node)]).FillWidth(),
            tapToSkip = new TapToSkipUI(tapText = Kit.Note(Terms.ClickToSkip))).CentreY(-BelowCounters);
        this.With(
            currencies = new CurrencyTopBarUI().Hidden(),
            raceTickets = new RaceTicketsUI(canOpenPage: false).TopRight(Space.Margin, OverlayTopBarUI.TicketsTop));
    }
}
