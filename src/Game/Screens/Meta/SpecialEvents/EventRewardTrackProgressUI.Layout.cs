using Game.Collections.Prizes;
using Game.Menus.Helpers;
using Game.SpecialEvents;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Looping = Game.Screens.Meta.SpecialEvents.LoopingRewardUI;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class EventRewardTrackProgressUI
{
    public const float Height = ItemsTop + (144 + (EventRewardTrackItemUI.RequirementHeight / 2));

    private const float BarHeight = 16;
    private const float BarTop = EventRewardTrackTrackerUI.Height + Space.Tiny;
    private const float ItemsTop = BarTop + BarHeight + Space.Small;

    // The bar and the first item start at the view's edge. For no points the pointer stands whole at the bar's start,
    // and its plate slides clear of the edge.
    private const float NoPointsAt = 12;
    private const float SpacePerItem = Space.Medium;
    private const float EndMargin = Space.Medium;
    private const float LoopingScrollSeconds = 0.25f;
    private const float FadeLength = 96;

    // Points a second that the marker passes, unless the way is so long that it would keep the player waiting.
    private const float CrownGainSpeed = 45;
    private const float LongestWalkSeconds = 2.5f;

    private readonly bool hideRewardTrackAfterCompletion;
    private readonly bool hideLoopingRewardBeforeCompletion;
    private readonly StripScrollView scrollView;
    private readonly Stack strip;
    private readonly Stack rewardsContainer;
    private readonly Box trackBar;
    private readonly Box rvFiller;
    private readonly Box fillerMask;
    private readonly EventRewardTrackTrackerUI tracker;
    private readonly Badge completedCanvasGroup;
    private readonly ScrollToAnimation scrollControl;
    private readonly FeedbackPlayer completedFeedback;

    /// <param name="behind">What the strip is drawn over, into which it fades at an end past which it runs on.</param>
    public EventRewardTrackProgressUI(
        Color behind, bool hideRewardTrackAfterCompletion = false, bool hideLoopingRewardBeforeCompletion = false)
    {
        (this.hideRewardTrackAfterCompletion, this.hideLoopingRewardBeforeCompletion) =
            (hideRewardTrackAfterCompletion, hideLoopingRewardBeforeCompletion);
        // The view reaches past the strip as far as a lit step's glow, which it would otherwise cut square.
        scrollView = new StripScrollView(this, new Stack(strip = new Stack(
                trackBar = new Box(Palette.Ink, BarHeight / 2).Height(BarHeight).Floating().TopLeft(0, BarTop).With(
                    rvFiller = new Box(Palette.Action, BarHeight / 2) { FillAmount = 0 }.Fill().Hidden(),
                    fillerMask = new Box(Palette.Progress, BarHeight / 2) { FillAmount = 0 }.Fill()),
                rewardsContainer = new Stack().Floating().Fill(),
                tracker = new EventRewardTrackTrackerUI().Floating().At(0, 1)
                    .Offset(0, -EventRewardTrackTrackerUI.Height / 2))
            .Height(Height)).Padding(EventRewardTrackItemUI.GlowReach));
        scrollView.FadeEnds(behind, FadeLength);
        this.Height(Height).With(
            scrollView.Fill(-EventRewardTrackItemUI.GlowReach),
            completedCanvasGroup = Kit.Badge(Terms.EventTrackComplete, Palette.Gem, 24).Floating().TopLeft(Space.Tiny, 0)
                .IgnorePointer());
        scrollControl = new ScrollToAnimation(scrollView);
        completedFeedback = new FeedbackPlayer(this, Motions.Punch(completedCanvasGroup, 1.3f));
    }

    /// <summary>
    /// Lays the steps out along the bar: amounts as small items, parts and such prizes as collection cards of the same
    /// height, and a picture that stands in for a prize, or a pack, as a larger item, the largest last.
    /// </summary>
    private void GenerateRewardTrack()
    {
        rewardsContainer.Node.DestroyChildren();
        items.Clear();
        var track = RewardTrack!;
        var (nextPos, tallest) = (0f, 0f);
        for (var i = 0; i < track.Count; i++)
        {
            var step = track.GetStep(i);
            if (!step.TryGetRewardAsset(out var asset))
                continue;

            var kind = asset as GameRewardAsset;
            var cardLike = kind is not null && (kind.UseMetaCardElement(step) || kind.UseBigRewardElement());
            var fallsBack = asset is IRewardAssetFallback && kind?.CanProcessReward(step) == false;
            EventRewardTrackItemData item = !cardLike ? Legacy(EventRewardTrackItemUI.ItemSize.Small)
                : fallsBack || kind!.UseBigRewardElement() ? Legacy(i == track.Count - 1
                    ? EventRewardTrackItemUI.ItemSize.Biggest
                    : EventRewardTrackItemUI.ItemSize.Big)
                : MetaItemRewardTrackItemData.Create(kind, track, step, (uint)i);
            var size = item.View.Widget.Size;
            nextPos += (items.Count > 0 ? SpacePerItem : 0) + (size.X / 2);
            rewardsContainer.With(item.View.Floating().At(0, 1));
            item.View.Widget.AnchoredPosition = new Vector2(nextPos, -ItemsTop - (size.Y / 2));
            tallest = MathF.Max(tallest, size.Y);
            if (item is LegacyEventRewardTrackItem legacy)
                legacy.ItemUI.Initialize(this, step);
            items.Add(item);
            nextPos += size.X / 2;

            EventRewardTrackItemData Legacy(EventRewardTrackItemUI.ItemSize size) =>
                new LegacyEventRewardTrackItem(new EventRewardTrackItemUI(size), (uint)i);
        }

        barWidth = items.Count == 0 ? 0 : nextPos + SpacePerItem;
        trackBar.Width(barWidth);
        var contentWidth = barWidth + EndMargin;

        LoopingRewardUI?.Node.Destroy();
        LoopingRewardUI = null;
        if (SpecialEventService.Instance.CompletedFTUEEvent)
        {
            var looping = LoopingRewardUI = new LoopingRewardUI().Floating().At(0, 1);
            strip.With(looping);
            looping.AssignSpecialEvent(ViewEvent!);
            looping.Initialize();
            looping.Widget.AnchoredPosition = new Vector2(
                barWidth + SpacePerItem + (Looping.Width / 2), -ItemsTop - (Looping.Height / 2));
            contentWidth += SpacePerItem + Looping.Width;
            tallest = MathF.Max(tallest, Looping.Height);
        }

        this.Height(ItemsTop + tallest);
        strip.Size(stripWidth = contentWidth, ItemsTop + tallest);
    }

    /// <summary>The strip's view, which tells the track when the player takes hold of it.</summary>
    private sealed class StripScrollView(EventRewardTrackProgressUI owner, Component content)
        : ScrollView(Axis.Horizontal, content)
    {
        public override void OnBeginDrag(PointerEvent pointer)
        {
            owner.FinishAnimation();
            base.OnBeginDrag(pointer);
        }
    }
}
