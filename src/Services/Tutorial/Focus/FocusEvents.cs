namespace Nolu.Tutorial.Focus;

/// <summary>Whether a highlight that is shown or hidden at once announces it.</summary>
public enum FocusEvents
{
    Fire,
    DontFire,
}
