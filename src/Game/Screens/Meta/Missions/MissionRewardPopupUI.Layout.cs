/*
 * Builds the reward dialog, in which the icon and the vehicle share one holder, and each Open
 * overload shows one and hides the other. On a close with a reward sequence, the code hides
 * rewardInfo and moves and shrinks rewardHolder towards the tab, so whatever must fly along
 * belongs inside that holder.
 */
using Game.Menus.RewardViews;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Missions;

public sealed partial class MissionRewardPopupUI
{
    public static readonly Template<MissionRewardPopupUI> Template = new("Mission reward", () => new());

    private const float RewardHeight = 240;
    private const float IconSide = 168;

    private readonly Label titleText;
    private readonly Label nameText;
    private readonly Image icon;
    private readonly VehicleUI vehicleUI;
    private readonly Stack rewardHolder;
    private readonly Column rewardInfo;
    private readonly Label tapToSkipUI;
    private readonly FeedbackPlayer loopingFeedback;

    public MissionRewardPopupUI()
    {
        Content = Kit.Dialog(
            titleText = Kit.Heading(),
            rewardHolder = new Stack(
                    new RewardRays(Palette.Action).Fill(-Space.Huge),
                    icon = Kit.Icon(Icons.Star, Palette.Action, IconSide).Centre(),
                    vehicleUI = new VehicleUI().Fill())
                .Height(RewardHeight).FillWidth(),
            rewardInfo = Kit.Column(Space.Small,
                nameText = Kit.Title().FillWidth()),
            Kit.Buttons(Kit.PrimaryButton(Terms.Continue, OnPressClose)),
            tapToSkipUI = Kit.Caption(Terms.MissionTapToSkip).Hidden());
        // Needs icon from the tree above. It loops until stopped, which OnPressClose does before
        // the flight.
        loopingFeedback = new FeedbackPlayer(this, Motions.Pulse(icon, 1.08f)) { Loops = true };
    }
}
