using Nolu.Tutorial.Focus;

namespace Game.Menus.Onboarding.Overlay;

/// <summary>One "click here" of a tutorial. Disposing it takes its highlight and its hand down.</summary>
public sealed class TutorialContext(TutorialFocusBase focus, TutorialHandBasic hand, Widget target) : IDisposable
{
    public Widget Target => target;

    public bool WasClicked { get; private set; }

    public void OnClick() => WasClicked = true;

    public void Dispose()
    {
        focus.Hide();
        hand.Hide();
    }
}
