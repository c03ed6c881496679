/*
 * Lays out the season banner and holds the timing of its animation. The constructor builds the
 * whole tree from one season's popup set and keeps the labels, token icon, bar and bike view in
 * fields, which the other half of the class fills in Open and animates when tokens arrive. The
 * texts and the bar have no season values until then.
 */
using Game.Events.Seasons;
using Game.Menus.RewardViews;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonBannerUI
{
    public const float Height = 252;

    private const float TokenSpeed = 900;
    /// <summary>
    /// Length of one filling pass, however wide the stretch. A gain that crosses two tiers short of
    /// the last takes three passes and two delays, about 3 * 1 + 2 * 0.2 = 3.4 seconds.
    /// </summary>
    private const float FillSeconds = 1;
    private const float LevelUpDelay = 0.2f;
    private const Ease FillCurve = Ease.OutQuad;

    private readonly Label bannerTitleText;
    private readonly Label bannerTimerText;
    private readonly Label tierCaption;
    private readonly Label tierText;
    private readonly Image tokenIcon;
    private readonly ProgressBar rewardProgress;
    private readonly VehicleUI vehicleUI;
    private readonly FeedbackPlayer levelUpFeedback;

    /// <summary>
    /// The look is read only here, so a new season needs a new banner;
    /// SeasonMissionUI.CreateBannerUI builds one at each opening.
    /// </summary>
    public SeasonBannerUI(SeasonPopupSet look)
    {
        this.Height(Height).With(
            new Image(look.banner).Fill(),
            new Box(Palette.Ink.WithAlpha(0), Corner.Panel).FadeTo(Palette.Ink.WithAlpha(0.6f)).Fill().IgnorePointer(),
            Kit.Column(Space.Tiny,
                    bannerTitleText = Kit.Title().Aligned(TextAlign.Left),
                    bannerTimerText = Kit.Caption().Colored(Palette.Text).Aligned(TextAlign.Left))
                .Floating().TopLeft(Space.Medium, Space.Medium).Width(380),
            Kit.IconButton(Icons.Info, OnClickInfoPopUp).Floating().TopRight(Space.Small, Space.Small),
            // The bike stands between the season's name and the info button, clear of both.
            vehicleUI = new VehicleUI { Glows = true }.Floating().At(0.63f, 0.56f)
                .Size(VehicleUI.NaturalSize.X * 0.62f, VehicleUI.NaturalSize.Y * 0.62f),
            Kit.Row(Space.Small,
                    tokenIcon = new Image(look.tokenSprite) { PreserveAspect = true }.Size(64, 64),
                    new Column(Hairline,
                        Kit.Row(Space.Tiny,
                            tierCaption = Kit.Caption(Terms.SeasonNextTier).Colored(Palette.Text),
                            tierText = Kit.Number(size: 30)),
                        rewardProgress = Kit.Bar(Palette.Progress, Space.Medium)).Grow())
                .Floating().Bottom(Space.Medium).FillWidth(Space.Medium));
        // Has to come after the tree above, which assigns tokenIcon.
        levelUpFeedback = new FeedbackPlayer(this, Motions.Punch(tokenIcon, 1.3f));
    }

    private const float Hairline = 2;
}
