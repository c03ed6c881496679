using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Foundation.Settings;
using Game.Goals.DailyLogin;
using Game.Menus.RewardViews;
using Game.Runs.Boosters;
using Nolu.Rewards;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.DailyLogin;

/// <summary>
/// One day of the daily-login popup: its day, what it gives, and a check once it is claimed. A bike is drawn in the
/// colours of its rarity; the day to claim pulses until it is claimed.
/// </summary>
public sealed class DailyLoginItemsUI : UIComponent, IDailyLoginReward
{
    public const float SmallWidth = 166;
    public const float SmallHeight = 176;
    public const float BigHeight = 208;
    private const float DimmedClaimed = 0.45f;
    private const float PictureSide = 56;

    private readonly Box face;
    private readonly Stack rewardHolder;
    private readonly Label dayLabel;
    private readonly Label itemLabel;
    private readonly Image checkmarkGroup;
    private readonly FeedbackPlayer hightlightFeedback;
    private readonly FeedbackPlayer claimFeedback;
    private Color edge = Palette.Edge;

    /// <param name="big">The seventh day's socket, across the whole strip.</param>
    public DailyLoginItemsUI(bool big)
    {
        // A day's picture keeps its size whatever its name: a name of two lines, such as the random effect's, takes
        // the room below it, which a figure leaves empty. The check of a claimed day lies over the picture.
        var picture = new Stack(
            rewardHolder = new Stack().Fill(),
            checkmarkGroup = Kit.Icon(Icons.Check, Palette.Gem, big ? 72 : 56).Floating().Centre().Alpha(0).IgnorePointer());
        this.With(face = Kit.Panel(
                Kit.Column(big ? Space.Tiny : Space.Tiny / 2,
                    dayLabel = Kit.Caption().Aligned(TextAlign.Centre),
                    big ? picture.Grow().FillWidth() : picture.Height(PictureSide).FillWidth(),
                    itemLabel = Kit.Number(size: big ? 32 : 28).Aligned(TextAlign.Centre).Grow(big ? 0 : 1)).Fill())
            .Padding(Space.Medium, big ? Space.Medium : Space.Small));
        itemLabel.Style = itemLabel.Style with { Wraps = true, LineHeight = 1 };
        if (big)
            this.Height(BigHeight).FillWidth();
        else
            this.Size(SmallWidth, SmallHeight);

        hightlightFeedback = new FeedbackPlayer(this, Motions.Pulse(face, 1.05f)) { Loops = true };
        claimFeedback = new FeedbackPlayer(this, Motions.Punch(face)
            .With(Motions.FadeIn(checkmarkGroup))
            .With(Animate.Alpha(rewardHolder).To(DimmedClaimed, Motions.Quick)));
    }

    public Widget Transform => Widget;

    /// <summary>Whether the check shows.</summary>
    public bool IsClaimed => checkmarkGroup.Widget.Alpha >= 1;

    public bool IsHighlighted => hightlightFeedback.IsPlaying;

    public Label DayLabel => dayLabel;

    public Label ItemLabel => itemLabel;

    /// <param name="dayDisplay">0 or less hides the day.</param>
    public void SetUp(int dayDisplay, RewardDefinition reward)
    {
        UpdateDayLabelText(dayDisplay);
        if (reward.GetGameRewardAsset() is not { } asset)
            return;

        var view = asset.SpawnUI(rewardHolder.Node, reward);
        view?.Fill();
        view?.Title?.Node.SetActive(false);
        if (DailyLoginRewardTrack.TryGetVehicle(reward, out _))
            SetUpVehicleRewardUI(view as VehicleUI, reward);
        else if (view is MediumCurrencyRewardUI gems)
        {
            gems.SetRays(false);
            UpdateItemLabel(reward.amount.ToString("N0", Localizer.Culture));
        }
        else if (view is TicketCurrencyRewardUI)
            UpdateItemLabel(reward.amount.ToString("N0", Localizer.Culture));
        else if (asset is BoosterRewardAsset)
            UpdateItemLabel(Terms.BoosterStock.With(reward.amount));
        else
            UpdateItemLabel(view?.Title?.Text ?? "");
    }

    public void UpdateDayLabelText(int day)
    {
        dayLabel.Shown(day > 0);
        if (day > 0)
            dayLabel.Text = DailyLoginSettings.Instance.dayLabelString.With(day);
    }

    public void UpdateItemLabel(Wording text) => itemLabel.Text = text;

    /// <summary>The bike on solid wheels in its rarity's colours, under its name; checked when it is owned.</summary>
    public void SetUpVehicleRewardUI(VehicleUI? ui, RewardDefinition reward)
    {
        if (!DailyLoginRewardTrack.TryGetVehicle(reward, out var id))
            return;

        var bikes = VehicleService.Instance.VehicleCollection;
        var category = bikes.Get(id).Category;
        ui?.Set(id, WheelID.Solid, GameSettings.Themes.GetCategoryTheme(category));
        face.Edge(edge = GameSettings.Themes.GetCategoryColor(category));
        UpdateItemLabel(bikes.Get(id).Name);
        if (bikes.IsUnlocked(id))
            SetAsClaimed();
    }

    public void HighlightItem()
    {
        face.Edge(Palette.Action, 4);
        hightlightFeedback.Play();
    }

    public void UnhighlightItem()
    {
        hightlightFeedback.Reset();
        face.Edge(edge);
    }

    public void PlayClaimFeedback()
    {
        UnhighlightItem();
        claimFeedback.Play();
    }

    public void SetAsClaimed()
    {
        checkmarkGroup.Widget.Alpha = 1;
        rewardHolder.Widget.Alpha = DimmedClaimed;
    }
}
