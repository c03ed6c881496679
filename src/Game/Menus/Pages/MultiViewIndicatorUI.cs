using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Pages;

/// <summary>The dot, or the lock, that stands for one view of a page and leads to it.</summary>
public sealed class MultiViewIndicatorUI : UIComponent
{
    private const float PunchScale = 1.4f;
    private const float RestingAlpha = 0.6f;

    private readonly Image icon;
    private readonly FeedbackPlayer onPressedFeedback;

    public MultiViewIndicatorUI()
    {
        var face = new Box(Color.Clear, Box.Round).With(icon = Kit.Icon(Icons.Dot, size: Space.Large));
        UpdateSelection(isSelected: false);
        this.Size(Space.Target).With(new KitButton(face, OnPress));
        onPressedFeedback = new FeedbackPlayer(this, Motions.Punch(icon, PunchScale));
    }

    /// <summary>Raised with the index of the view.</summary>
    public event Action<int>? OnPressed;

    public int LinkedID { get; set; }

    public void UpdateSelection(bool isSelected) =>
        icon.Color = isSelected ? Palette.Text : Palette.Quiet.WithAlpha(RestingAlpha);

    public void UpdateLockedState(bool isUnlocked) => icon.Sprite = isUnlocked ? Icons.Dot : Icons.Lock;

    private void OnPress()
    {
        OnPressed?.Invoke(LinkedID);
        onPressedFeedback.Play();
    }
}
