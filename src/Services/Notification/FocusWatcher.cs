namespace Nolu.Notification;

/// <summary>Reports the player coming and going. Closing the window counts as going.</summary>
internal sealed class FocusWatcher(Action<bool> onFocusChanged) : Component
{
    protected override void OnFocusChanged(bool hasFocus) => onFocusChanged(hasFocus);

    protected override void OnQuitting() => onFocusChanged(false);
}
