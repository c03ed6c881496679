/*
 * Draws a round bike marker with its day caption and a tick that starts invisible. The bike's
 * category supplies both the edge colour and the theme it is painted in. A marker becomes claimed
 * either at once through SetAsClaimed, for bikes won before the popup opened, or through the claim
 * feedback, which punches the face and fades the tick in.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Goals.DailyLogin;
using Game.Menus.RewardViews;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.DailyLogin;

/// <summary>A bike of the login track on the popup's bar, over its day, checked once it is won.</summary>
public sealed class DailyLoginBarMarkerUI : UIComponent, IDailyLoginReward
{
    public const float MarkerSize = 76;
    private const float BikeInset = 6;
    /// <summary>
    /// Twice the marker's width, 152 for a marker of 76, so the caption may be wider than the bike
    /// it belongs to.
    /// </summary>
    private const float LabelWidth = MarkerSize * 2;
    private const float DimmedClaimed = 0.45f;

    private readonly Box face;
    private readonly VehicleUI bike;
    private readonly Image check;
    private readonly FeedbackPlayer claimFeedback;

    public DailyLoginBarMarkerUI(VehicleID id, int day)
    {
        var category = VehicleService.Instance.VehicleCollection.Get(id).Category;
        this.With(
            face = new Box(Palette.Ink, MarkerSize / 2).Edge(GameSettings.Themes.GetCategoryColor(category), 3).Fill()
                .With(bike = new VehicleUI().Fill(BikeInset)),
            check = Kit.Icon(Icons.Check, Palette.Gem, MarkerSize / 2).Floating().Centre().Alpha(0),
            Kit.Caption(DailyLoginSettings.Instance.dayLabelString.With(day)).Floating().At(0.5f, 0)
                .Width(LabelWidth).Offset(0, -Space.Medium));
        bike.Set(id, WheelID.Solid, GameSettings.Themes.GetCategoryTheme(category));
        this.Size(MarkerSize).IgnorePointer();

        // A claimed day's tick is laid over its bike.
        check.Widget.LiesOver = face.Widget;
        claimFeedback = new FeedbackPlayer(this, Motions.Punch(face).With(Motions.FadeIn(check)));
    }

    public Widget Transform => Widget;

    /// <summary>
    /// The tick's alpha is the only record of the claim, so this stays false while the feedback is
    /// still fading the tick in.
    /// </summary>
    public bool IsClaimed => check.Widget.Alpha >= 1;

    public void PlayClaimFeedback() => claimFeedback.Play();

    public void SetAsClaimed()
    {
        check.Widget.Alpha = 1;
        bike.Widget.Alpha = DimmedClaimed;
    }
}
