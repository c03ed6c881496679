namespace Game.Menus.Onboarding.Overlay;

/// <summary>The shape of a highlight.</summary>
public enum TutorialFocusType
{
    Circle,
    Rectangle,
}

/// <summary>A highlight, and what it lies on.</summary>
public sealed class TutorialFocusContent
{
    public TutorialFocusType type;
    public float radius = 50;
    public Vector2 size = new(500, 150);

    /// <summary>Without one, the highlight lies at <see cref="targetPosition"/> on the canvas.</summary>
    public Widget? target;

    public Vector2 targetPosition;
}
