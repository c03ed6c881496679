/*
 * Lays out the pause dialog in the popup's constructor. The title and the labels of the continue
 * and quit buttons start empty, because they depend on the mode, and HandleInitialize writes them.
 * The close and continue buttons share one handler, so both resume the run.
 */
using Game.Menus.Home;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Pausing;

public sealed partial class PausePopupUI
{
    public static readonly Template<PausePopupUI> Template = new("Pause", () => new());

    private readonly Label titleText;
    private readonly TextButton continueButton;
    private readonly TextButton retryButton;
    private readonly TextButton quitButton;

    private readonly MissionContainerUI missionContainerUI = new() { CanOpenPage = false, CanShowClaimButton = false };

    public PausePopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        titleText = Kit.Heading(),
        missionContainerUI.FillWidth(),
        Kit.Buttons(
            continueButton = Kit.PrimaryButton("", OnPressClose).WithIcon(Icons.Play),
            retryButton = Kit.Button(Terms.Retry, OnPressRetry).WithIcon(Icons.Retry),
            quitButton = Kit.Button("", OnPressQuit).WithIcon(Icons.Exit)));
}
