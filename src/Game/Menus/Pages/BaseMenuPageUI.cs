using Game.Menus.Bars;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Pages;

/// <summary>
/// A page of the menus. It fades in, and the back key leaves it; so does a <c>Kit.BackButton(HandleBackPressed)</c>.
/// </summary>
public abstract class BaseMenuPageUI : BasePageUI
{
    private readonly FeedbackPlayer openFeedback;

    protected BaseMenuPageUI()
    {
        openFeedback = new FeedbackPlayer(this, Motions.FadeIn(this));
        this.OnBackKey(OnBackKey);
    }

    public event Action? OnPageEnabled;

    public event Action? OnPageDisabled;

    /// <summary>Hooks the tab's dot to whatever changes <see cref="BasePageUI.Notifications"/>.</summary>
    public virtual void HookMenuTabEvents(MenuTab menuTab)
    {
    }

    public virtual void UnHookMenuTabEvents(MenuTab menuTab)
    {
    }

    protected override void HandleInitialize()
    {
    }

    protected void HandleBackPressed()
    {
        if (!IsAnimating)
            OnPressBack();
    }

    protected virtual void OnPressBack() => UI.GoToPreviousPage();

    protected override void OnEnabled()
    {
        openFeedback.Play();
        OnPageEnabled?.Invoke();
    }

    protected override void OnDisabled() => OnPageDisabled?.Invoke();

    private void OnBackKey()
    {
        if (ID != PageID.Home)
            HandleBackPressed();
    }
}
