using Game.Foundation.Behaviours;
using Game.Menus.Pages;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Menus.Overlays;

/// <summary>
/// The red notification dot. Whenever one appears the others start their pulse again, so all beat together.
/// </summary>
public sealed class DotAlertUI : UIComponent, IHookEvents
{
    public const float DefaultDiameter = 34;

    private const float RimWidth = 3;
    private const float FontSizeFactor = 0.5f;
    private const float OtherFontSizeFactor = 0.25f;
    private const int OtherFactorWhenAt = 10;

    private readonly Box disc;
    private readonly Label text;
    private readonly FeedbackPlayer feedback;
    private int number;

    public DotAlertUI()
    {
        // The disc may grow past the dot's own square, into a pill for a longer number.
        disc = new Box(Palette.Ink, Box.Round).CentreX().Padding(Space.Tiny, 0)
            .With(new Box(Palette.Alert, Box.Round).Floating().Fill(RimWidth));
        disc.Widget.MayOverflow = true;
        this.Size(DefaultDiameter).IgnorePointer().Hidden().With(disc.With(text = Kit.Small()));

        // A dot sits on the corner of what it calls to, half over its edge.
        Widget.Overhangs = true;
        feedback = new FeedbackPlayer(this, Motions.Pulse(disc)) { Loops = true };
        Widget.Resized += FitText;
    }

    public float CurrentSize => Widget.Width;

    public float CurrentFontSize => text.FontSize;

    /// <summary>Zero or less hides the dot.</summary>
    public void ShowNumber(int number)
    {
        if (number <= 0)
        {
            Hide();
            return;
        }

        text.SetNumber(number);
        ShowFor(number);
    }

    public void ShowExclamation()
    {
        text.Text = "<b>!</b>";
        ShowFor(1);
    }

    public void Show()
    {
        if (Node.ActiveSelf)
            return;

        Node.SetActive(true);
        if (UI.HasInstance)
            UI.Instance.HandleNewDotAlert();

        HookListeners();
    }

    public void Hide()
    {
        Node.SetActive(false);
        UnhookListeners();
    }

    public void HookListeners()
    {
        if (UI.HasInstance)
            UI.Instance.OnNewDotAlert += RestartFeedback;
    }

    public void UnhookListeners()
    {
        if (UI.HasInstance)
            UI.Instance.OnNewDotAlert -= RestartFeedback;
    }

    protected override void OnEnabled() => RestartFeedback();

    protected override void OnDestroyed() => UnhookListeners();

    private void ShowFor(int shownNumber)
    {
        number = shownNumber;
        FitText();
        Show();
    }

    private void FitText()
    {
        var factor = number < OtherFactorWhenAt ? FontSizeFactor : OtherFontSizeFactor;
        text.FontSize = MathF.Max(TypeStyles.Smallest, MathF.Round(factor * CurrentSize));
        disc.MinWidth(CurrentSize);
    }

    private void RestartFeedback()
    {
        if (!IsActiveAndEnabled)
            return;

        feedback.Reset();
        feedback.Play();
    }
}
