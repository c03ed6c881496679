using Game.Goals.FreeGifts;
using Game.Menus.Bursts;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Runs;
using Nolu.Analytics;
using Nolu.Audio;

namespace Game.Menus.Home.Widgets;

/// <summary>
/// The tile of the next free gift: a countdown of the play time it still needs, and a tap that claims it once it is
/// due. It goes for good after the last gift.
/// </summary>
public sealed class FreeGiftWidget() : HomeWidgetBase(Tile)
{
    private static readonly Template<FreeGiftWidgetUI> Tile = new("Free gift tile", () => new());

    public override bool NeedToShow => Gifts.HasNextGiftAvailable(out _);

    public override int GetNotificationCount => Gifts.TryGetNextGift(out var gift) && Gifts.CanClaim(gift) ? 1 : 0;

    private static FreeGiftHandler Gifts => GameplayController.Instance.FreeGiftHandler;

    /// <summary>The numbers of the toast of a gift that is not due: whole minutes, hours and all, and seconds.</summary>
    public static (int Minutes, int Seconds) TimeLeft(float remainingSeconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, Math.Ceiling(remainingSeconds)));
        return ((int)left.TotalMinutes, left.Seconds);
    }

    /// <summary>The tab's dot follows the gift, on whichever page the player is.</summary>
    public override void Initialize() => Gifts.OnGiftDue += NotifyChanged;

    protected override void HandleOnClick()
    {
        if (!Gifts.TryGetNextGift(out var gift))
            return;

        var tile = CurrentWidget?.Widget.Centre ?? Vector2.Zero;
        if (Gifts.ClaimReward(gift, Placements.HomePage))
        {
            CurrentWidget?.RefreshWidget();
            AudioSampleID.UI_CurrencyClaimed.Play();
            UI.Instance.GemSpawner.Spawn(tile, GemParticle.OwnRate, amount: gift.reward.amount);
            NotifyChanged();
            return;
        }

        CurrentWidget?.ErrorFeedback.Play();
        var (minutes, seconds) = TimeLeft(Gifts.GetRemainingSeconds(gift));
        GameToastController.ShowToast(Terms.FreeGiftNextAvailable.With(minutes, seconds), tile);
    }
}
