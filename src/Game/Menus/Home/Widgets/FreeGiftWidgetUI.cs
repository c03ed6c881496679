using Game.Foundation.Timekeeping;
using Game.Goals.FreeGifts;
using Game.Runs;
using Skarvo.Platform.Localization;

namespace Game.Menus.Home.Widgets;

/// <summary>
/// The free gift's tile: a gift over the time still to play, lit in the gem's colour as the gift comes near, or over
/// "Claim" once it is due.
/// </summary>
public sealed class FreeGiftWidgetUI : HomeWidgetUIBase
{
    private const float TimerStep = 1;

    private Routine? timer;

    public FreeGiftWidgetUI()
        : base(Icons.Gift, "", Palette.Gem)
    {
    }

    /// <summary>The gift that the tile counts down to.</summary>
    public FreeGiftRewardEntry? CurrentGift { get; private set; }

    private static FreeGiftHandler Gifts => GameplayController.Instance.FreeGiftHandler;

    public override void RefreshWidget()
    {
        StopAllFeedbacks();
        if (!Gifts.TryGetNextGift(out var next))
        {
            StopTimer();
            Node.SetActive(false);
            return;
        }

        CurrentGift = next;
        if (Gifts.CanClaim(next))
        {
            StopTimer();
            ShowDotAlert();
            ActiveFeedback.Play();
            Button.Label.Color = Palette.Gem;
            Button.Label.Text = Terms.FreeGiftTile;
        }
        else
        {
            HideDotAlert();
            ResetFeedback.Play();
            ShowComing(next);
            StartTimer();
        }
    }

    protected override void OnRunStarted() => StopTimer();

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        if (Gifts.TryGetNextGift(out var next))
            CurrentGift = next;
        RefreshWidget();
        Localizer.Changed += RefreshWidget;
    }

    protected override void OnDestroyed()
    {
        Localizer.Changed -= RefreshWidget;
        base.OnDestroyed();
    }

    /// <summary>The countdown takes the gem's colour once the gift is near enough to be good news.</summary>
    private void ShowComing(FreeGiftRewardEntry gift) =>
        Button.Label.Color = Gifts.GetPendingReward(FreeGiftSettings.Instance.showAheadOfTime) == gift
            ? Palette.Gem
            : Palette.Text;

    private void StartTimer()
    {
        StopTimer();
        if (IsActiveAndEnabled && Gifts.TryGetNextGift(out var next))
        {
            CurrentGift = next;
            timer = StartRoutine(CountDown());
        }
    }

    private void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (CurrentGift is { } gift)
        {
            if (Gifts.CanClaim(gift))
            {
                timer = null;
                RefreshWidget();
                yield break;
            }

            ShowComing(gift);
            Button.Label.Text = TimeFormatterUI.SecondsToLocalizedText(Gifts.GetRemainingSeconds(gift));
            yield return Wait.RealSeconds(TimerStep);
        }
    }
}
