/*
 * Shows either a connect button or a connected note, depending on whether a cloud system exists
 * and is active. That state is polled in each update, so a login that completes later switches the
 * two without an event. A press starts the login and leaves the waiting to a routine on the
 * loading indicator, which finishes by opening a message.
 */
using Game.Foundation.Cloud;
using Game.Menus.Messages;
using Game.Menus.Overlays;

namespace Game.Menus.Settings;

/// <summary>Shows whether the save is kept in the cloud folder too, and connects to it when it is not.</summary>
public sealed class CloudSaveButton : UIComponent
{
    private readonly TextButton connectButton;
    private readonly Row connectedNote;
    private bool isShowingConnected;

    public CloudSaveButton() => this.With(
        connectButton = Kit.Button(Terms.CloudConnect, OnPressLogin).WithIcon(Icons.Cloud, Palette.Progress),
        connectedNote = Kit.Row(Space.Small,
            Kit.Icon(Icons.Cloud, Palette.Gem, Space.Huge),
            Kit.Lead(Terms.CloudConnected).Colored(Palette.Gem),
            Kit.Icon(Icons.Check, Palette.Gem, Space.Large)).Height(Space.Target));

    public static bool IsConnected => CloudSaveSystem.HasInstance && CloudSaveSystem.Instance.IsActive;

    /// <summary>
    /// Sets both nodes whatever was shown last. The flag starts out false, so without a connection
    /// OnUpdate alone would see no change and leave the note unhidden.
    /// </summary>
    protected override void OnEnabled() => HandleState(IsConnected);

    protected override void OnUpdate()
    {
        if (IsConnected != isShowingConnected)
            HandleState(IsConnected);
    }

    private static IEnumerator<Wait> AwaitLogin(CloudSaveSystem cloud)
    {
        yield return Wait.Frame;
        var spinner = LoadingIndicator.Instance;
        spinner.TryOpen();
        yield return Wait.While(() => cloud.IsWaitingForAuthentication);
        spinner.Close();
        // Closing the spinner may take a while, so the message waits until it is no longer open.
        yield return Wait.While(() => spinner.IsOpen);
        MessagePopupController.Instance.OpenMessage(Terms.CloudMessageTitle, Terms.CloudMessageText, overlay: true);
    }

    private void HandleState(bool isConnected)
    {
        isShowingConnected = isConnected;
        connectButton.Shown(!isConnected);
        connectedNote.Shown(isConnected);
    }

    private void OnPressLogin()
    {
        if (!CloudSaveSystem.HasInstance)
            return;

        CloudSaveSystem.Instance.Login();
        // On the spinner, which must come down again even if the settings are closed meanwhile.
        LoadingIndicator.Instance.StartRoutine(AwaitLogin(CloudSaveSystem.Instance));
    }
}
