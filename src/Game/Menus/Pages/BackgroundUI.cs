using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Pages;

/// <summary>What lies behind the menu pages and hides the world. It fades away when a run begins.</summary>
public sealed class BackgroundUI : UIComponent
{
    private readonly FeedbackPlayer hideFeedback;

    public BackgroundUI()
    {
        this.With(Kit.Backdrop());
        hideFeedback = new FeedbackPlayer(this, Motions.FadeOut(this, Motions.Slow).Then(Motion.Activate(this, false)));
    }

    public bool IsShowing => IsActiveAndEnabled;

    public void Open()
    {
        hideFeedback.Stop();
        Widget.Alpha = 1;
        Node.SetActive(true);
    }

    public void Close()
    {
        if (IsShowing && !hideFeedback.IsPlaying)
            hideFeedback.Play();
    }
}
