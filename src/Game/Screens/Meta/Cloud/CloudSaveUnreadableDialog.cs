namespace CloudSave.UI;

/// <summary>Says that the chosen cloud copy could not be read, and that the save on this machine is kept.</summary>
public sealed partial class CloudSaveUnreadableDialog : UIComponent
{
    private Action? onRead;

    /// <param name="onRead">Called once, when the player has read the message.</param>
    public void Initialize(Action onRead)
    {
        this.onRead = onRead;
        show.Play();
    }

    private void OnPressOK()
    {
        var read = onRead;
        onRead = null;
        read?.Invoke();
    }
}
