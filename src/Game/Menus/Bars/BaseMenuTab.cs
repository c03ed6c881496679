/*
 * Keeps the on and locked state of a tab and turns pointer presses into changes of it. Initialize
 * must run first, as it supplies the controller and hooks the listeners that OnDestroyed takes
 * off. Presses and the IsOn setter both go through SetToggleState, which a subclass can override
 * to add its own effect, as MenuTab does to open its page.
 */
using Game.Foundation.Behaviours;
using Game.Menus.Overlays;
using Nolu.Audio;

namespace Game.Menus.Bars;

/// <summary>
/// A tab that its controller switches on and off. It answers as the pointer goes down, and can be locked.
/// </summary>
public abstract partial class BaseMenuTab<TController> : Control, IHookEvents
    where TController : class
{
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => SetToggleState(value, pressed: true);
    }

    protected TController? Controller { get; private set; }

    protected bool ShowsLocked { get; private set; }

    public void Initialize(TController parent)
    {
        // Set before HandleInitialize, since MenuTab ignores toggles while Controller is null.
        // Hooking comes last because MenuTab hooks the page that HandleInitialize finds.
        Controller = parent;
        HandleInitialize(parent);
        HookListeners();
    }

    public abstract void HookListeners();

    public abstract void UnhookListeners();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsInteractable)
            return;

        if (ShowsLocked)
        {
            AudioSampleID.UI_ButtonLocked.Play();
            tapLockedFeedback.Play();
            GameToastController.ShowComingSoonToast(Widget.Centre);
            return;
        }

        AudioSampleID.UI_ButtonClick_Generic.Play();
        SetToggleState(!isOn, pressed: true);
    }

    protected abstract void HandleInitialize(TController controller);

    /// <param name="pressed">Whether it is the player's doing.</param>
    protected virtual void SetToggleState(bool value, bool pressed)
    {
        if (ShowsLocked || value == isOn)
            return;

        isOn = value;
        // A tab that is on stops being interactable, so a second press does not switch it off.
        Interactable = !value;
        (value ? inactiveFeedback : activateFeedback).Stop();
        (value ? activateFeedback : inactiveFeedback).Play();
    }

    protected void SetLockedState(bool isLocked, bool animate)
    {
        ShowsLocked = isLocked;
        // The running feedback calls ShowLock itself, so a refresh that arrives meanwhile only
        // updates the flag.
        if (unlockedFeedback.IsPlaying)
            return;

        if (animate && !isLocked)
            unlockedFeedback.Play();
        else
            ShowLock();
    }

    protected override void OnDestroyed() => UnhookListeners();
}
