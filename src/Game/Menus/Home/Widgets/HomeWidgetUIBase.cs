using Game.Foundation.Theming;
using Game.Menus.Overlays;
using Game.Runs;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;

namespace Game.Menus.Home.Widgets;

/// <summary>What a tile of the home page looks like: an icon over a word, with a dot.</summary>
public abstract class HomeWidgetUIBase : GameBehaviorUI
{
    private readonly DotAlertUI dotAlert;

    protected HomeWidgetUIBase(Sprite icon, Wording text, Color? color = null)
    {
        this.With(Button = Kit.Tile(icon, text, () => OnClick?.Invoke(), color).With(dotAlert = Kit.Dot()));

        ActiveFeedback = new FeedbackPlayer(this, Motions.Pulse(Button.Icon)) { Loops = true };
        ResetFeedback = new FeedbackPlayer(this, Motions.Release(Button.Icon));
        TransitionFeedback = new FeedbackPlayer(this, Motions.PopIn(Button));
        ErrorFeedback = new FeedbackPlayer(this, Motions.Refuse(Button));
    }

    public event Action? OnClick;

    public TileButton Button { get; }

    /// <summary>Calls for attention: there is something to claim or to buy.</summary>
    public FeedbackPlayer ActiveFeedback { get; }

    public FeedbackPlayer ResetFeedback { get; }
    public FeedbackPlayer TransitionFeedback { get; }
    public FeedbackPlayer ErrorFeedback { get; }

    /// <summary>The graphics that follow the colour theme, in a tile that has some.</summary>
    protected ThemeableGraphicsComponent? ThemeableGraphics
    {
        get;
        init => field = value is null ? null : Node.Add(value);
    }

    /// <summary>Redraws the tile from the state of its service.</summary>
    public abstract void RefreshWidget();

    public void StopAllFeedbacks()
    {
        ActiveFeedback.Stop();
        ResetFeedback.Stop();
        TransitionFeedback.SkipToEnd();
        ErrorFeedback.SkipToEnd();
    }

    public void ShowDotAlert() => dotAlert.ShowExclamation();

    public void HideDotAlert() => dotAlert.Hide();

    protected abstract void OnRunStarted();

    protected override void HandleInitialize()
    {
        ThemeableGraphics?.TriggerSetThemeColor();
        GameplayController.Instance.OnRunStarted += OnRunStarted;
    }
}
