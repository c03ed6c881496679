namespace Nolu.Tutorial.Focus;

/// <summary>How far a tutorial's highlight has faded.</summary>
public enum FocusState
{
    Hidden,
    FadeIn,
    Visible,
    FadeOut,
}
