using Game.Menus.RewardViews;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonEndRewardClaimPopUpUI
{
    public static readonly Template<SeasonEndRewardClaimPopUpUI> Template = new("SeasonEnd", () => new());

    private const float RewardAnimationDuration = 1.5f;

    private readonly Label titleText;
    private readonly VehicleUI featureBike;
    private readonly Grid rewardsContainer;
    private readonly TextButton confirmButton;

    private SeasonEndRewardClaimPopUpUI() => Content = Kit.Dialog(
        titleText = Kit.Heading(),
        featureBike = new VehicleUI { Glows = true }.Size(VehicleUI.NaturalSize.X * 0.6f, VehicleUI.NaturalSize.Y * 0.6f).CentreX(),
        Kit.Body(Terms.SeasonEndText),
        new ScrollView(Axis.Vertical, rewardsContainer = new Grid(3, Space.Medium) { LastLine = Align.Centre }).Height(330),
        Kit.Buttons(confirmButton = Kit.ClaimButton(Terms.SeasonEndClaim, OnConfirmButtonClick)));
}
