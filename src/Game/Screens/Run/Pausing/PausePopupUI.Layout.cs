using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Pausing;

public sealed partial class PausePopupUI
{
    public static readonly Template<PausePopupUI> Template = new("Pause", () => new());

    private readonly Label titleText;
    private readonly TextButton continueButton;
    private readonly TextButton retryButton;
    private readonly TextButton quitButton;

    // TODO(missions): the missions box under the title, by ShowChallengesDuringPause
    public PausePopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        titleText = Kit.Heading(),
        Kit.Buttons(
            continueButton = Kit.PrimaryButton("", OnPressClose).WithIcon(Icons.Play),
            retryButton = Kit.Button(Terms.Retry, OnPressRetry).WithIcon(Icons.Retry),
            quitButton = Kit.Button("", OnPressQuit).WithIcon(Icons.Exit)));
}
