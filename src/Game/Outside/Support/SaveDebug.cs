using Game.Menus.Messages;
using Game.Menus.Popups;
using Nolu.Lifecycle;
using Zundra.GrellSDK;

namespace Game.Outside.Support;

/// <summary>
/// Sends the save to support: a few quick taps on an unremarkable target ask for confirmation, and a yes writes the
/// support request with the save attached. Each tap must follow the one before within the window; the time runs
/// unscaled, so that it also works while the game is paused.
/// </summary>
public sealed class SaveDebug(Button debugButton) : Component
{
    /// <summary>The longest pause between two taps, in seconds.</summary>
    public float _tapWindow = 0.75f;

    public int _taps = 3;

    private float _tapTime;
    private int _tapCount;
    private bool _registerTap;

    public bool IsCounting => _registerTap;

    protected override void OnCreated() => debugButton.Clicked += OnTap;

    protected override void OnDestroyed() => debugButton.Clicked -= OnTap;

    protected override void OnUpdate()
    {
        if (!_registerTap)
            return;

        _tapTime += Time.RealDelta;
        if (_tapTime > _tapWindow)
            (_tapCount, _registerTap) = (0, false);
    }

    public void OnTap()
    {
        (_registerTap, _tapTime) = (true, 0);
        if (++_tapCount < _taps)
            return;

        (_registerTap, _tapCount) = (false, 0);
        OpenDebugPopup();
    }

    /// <summary>Saves first, so that the request carries the save as it stands.</summary>
    public static void SendSaveData() =>
        ZundraSDK.Support.ContactUs($"Save Data: {Core.Running.SaveManager.ExportSaveData()}");

    private static void OpenDebugPopup() => MessagePopupUI.Question.ShowPopupOverlay(popup =>
    {
        popup.SetText(Terms.SupportSendSaveTitle, Terms.SupportSendSaveText, Terms.Yes, Terms.Cancel);
        popup.OnOk += yes =>
        {
            if (yes)
                SendSaveData();
        };
    });
}
