using Game.Foundation.Save;
using Game.Menus.Overlays;

namespace Game.Menus.Home.Widgets;

/// <summary>
/// The tile of the day's bonus word: its letters, lit as they are collected, and how far it has come, or once it is
/// done, the time until the next word. A tap says what to do next.
/// </summary>
public sealed class BonusWordWidget() : HomeWidgetBase(Tile)
{
    private static readonly Template<BonusWordWidgetUI> Tile = new("Bonus word tile", () => new());

    public override bool NeedToShow => true;

    protected override void HandleOnClick()
    {
        var tile = CurrentWidget?.Widget.Centre ?? Vector2.Zero;
        if (GameDataHandler.Instance.BonusWordProgress.IsCollecting)
        {
            GameToastController.ShowToast(Terms.BonusWordCollecting, tile);
            return;
        }

        CurrentWidget?.ErrorFeedback.Play();
        GameToastController.ShowToast(Terms.BonusWordNextAvailable, tile);
    }
}
