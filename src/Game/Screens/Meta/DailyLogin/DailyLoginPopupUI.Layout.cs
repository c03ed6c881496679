/*
 * Lays out the daily-login dialog with empty holders that the popup fills when it initialises: the
 * grid takes the week's first six days, the big socket the seventh, and the rewards container the
 * bike markers.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.DailyLogin;

public sealed partial class DailyLoginPopupUI
{
    public static readonly Template<DailyLoginPopupUI> Template = new("DailyLogin", () => new());

    private const int Columns = 3;
    private const float BarHeight = Space.Small;
    /// <summary>
    /// The markers share the bar's container and are far taller than the bar, so the row is sized
    /// from their 76 rather than from BarHeight.
    /// </summary>
    private const float BarRoom = DailyLoginBarMarkerUI.MarkerSize + Space.Large;

    private readonly Grid itemSockets;
    private readonly Stack bigRewardSocket;
    private readonly Stack rewardsContainer;
    private readonly ProgressBar rewardTrackFill;

    public DailyLoginPopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Heading(Terms.DailyLoginTitle),
        Kit.Body(Terms.DailyLoginText).Aligned(TextAlign.Centre),
        itemSockets = new Grid(Columns, Space.Small) { LastLine = Align.Centre }.CentreX(),
        bigRewardSocket = new Stack().Height(DailyLoginItemsUI.BigHeight).FillWidth(),
        new Stack(rewardsContainer = new Stack(rewardTrackFill = Kit.Bar(Palette.Progress, BarHeight).FillWidth().CentreY())
                .FillWidth(DailyLoginBarMarkerUI.MarkerSize / 2).FillHeight())
            .Height(BarRoom).FillWidth(),
        Kit.PrimaryButton(Terms.OK, OnPressClose));
}
