using Game.Foundation.Behaviours;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Slots;

/// <summary>Keeps a label saying what the slot under the arrow would pay.</summary>
public sealed class MultiplierSlotUITextUpdater(Label text, Term term) : GameBehavior<MultiplierSlotUI>
{
    private int? shownReward;

    protected override void HandleInitialize()
    {
        Data.onPointerUpdate += UpdateMultiplier;
        text.Localized += Refresh;
    }

    private void UpdateMultiplier(MultiplierSlotPointerData pointer)
    {
        if (pointer.MultipliedReward == shownReward)
            return;

        shownReward = pointer.MultipliedReward;
        Refresh();
    }

    // The amount groups its digits, as every other count of the game does.
    private void Refresh() =>
        text.Text = $"{Data.SuffixString} {term.Format(shownReward?.ToString("N0", Localizer.Culture))} {Data.PrefixString}";
}
