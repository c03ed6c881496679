using Game.Menus.RewardViews;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonEndRewardClaimPopUpUI
{
    public static readonly Template<SeasonEndRewardClaimPopUpUI> Template = new("SeasonEnd", () => new());

    private const float RewardAnimationDuration = 1.5f;

    // Two lines of rewards, and the top of a third under the fade when there are more, so the player sees it scroll.
    private const float ListHeight = (2 * (SeasonRewardItemUI.Height + Space.Small)) + Space.Tiny + 56;
    private const float FadeLength = 96;

    private readonly Label titleText;
    private readonly VehicleUI featureBike;
    private readonly Grid rewardsContainer;
    private readonly TextButton confirmButton;

    private SeasonEndRewardClaimPopUpUI() => Content = Kit.Dialog(
        titleText = Kit.Heading(),
        featureBike = new VehicleUI { Glows = true }.Size(VehicleUI.NaturalSize.X * 0.6f, VehicleUI.NaturalSize.Y * 0.6f).CentreX(),
        Kit.Body(Terms.SeasonEndText),
        // The cells' glow reaches past them: the grid keeps room for it inside the view's edges.
        new ScrollView(Axis.Vertical, rewardsContainer = new Grid(3, Space.Small) { LastLine = Align.Centre }
                .Padding(Space.Tiny))
            .FadeEnds(Palette.Panel, FadeLength).Height(ListHeight),
        Kit.Buttons(confirmButton = Kit.ClaimButton(Terms.SeasonEndClaim, OnConfirmButtonClick)));
}
