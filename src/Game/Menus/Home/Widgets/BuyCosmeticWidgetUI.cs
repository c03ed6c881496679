using Game.Collections.Garage;
using Nolu.Currency;

namespace Game.Menus.Home.Widgets;

/// <summary>The roll tile: dice over the price, and whether a bike or a wheel is on offer.</summary>
public sealed class BuyCosmeticWidgetUI : HomeWidgetUIBase
{
    private const float KindIconSize = 28;
    // In the tile's corner, clear of the dice.
    private const float Inset = KindIconSize / 2 + 1;

    private readonly Stack labelHolder;
    private readonly Image bikeIcon;
    private readonly Image wheelIcon;

    public BuyCosmeticWidgetUI()
        : base(Icons.Dice, "", Palette.Progress)
    {
        Button.With(labelHolder = new Stack(
                bikeIcon = Kit.Icon(Icons.Bike, Palette.Progress, KindIconSize),
                wheelIcon = Kit.Icon(Icons.Wheel, Palette.Progress, KindIconSize).Hidden())
            .Floating().At(0, 1).Offset(Inset, -Inset).Size(KindIconSize).IgnorePointer());

        // A badge on the tile's corner, over the dice as it swells for a roll that can be afforded.
        labelHolder.Widget.Overhangs = true;
    }

    public override void RefreshWidget()
    {
        StopAllFeedbacks();
        Button.Label.SetNumber(BuyCosmeticWidget.Price, "N0");

        var available = BuyCosmeticWidget.CanRoll && BuyCosmeticWidget.CanAfford;
        Button.Icon.Color = available ? Palette.Progress : Palette.Quiet;
        Button.Label.Color = available ? Palette.Text : Palette.Quiet;
        labelHolder.Node.SetActive(available);
        if (available)
        {
            ShowDotAlert();
            ActiveFeedback.Play();
        }
        else
        {
            HideDotAlert();
            ResetFeedback.Play();
        }

        switch (BuyCosmeticWidget.GetRollType())
        {
            case CosmeticPurchaseType.Wheel:
                bikeIcon.Node.SetActive(false);
                wheelIcon.Node.SetActive(true);
                break;
            case CosmeticPurchaseType.Vehicle:
                bikeIcon.Node.SetActive(true);
                wheelIcon.Node.SetActive(false);
                break;
        }
    }

    protected override void OnRunStarted()
    {
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        VehicleService.Instance.OnUnlockRollDone += RefreshWidget;
        CurrencyService.Instance.Medium.OnChangeCallback += RefreshWidget;
    }
}
