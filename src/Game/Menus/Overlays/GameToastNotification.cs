/*
 * Builds the bubble and its whole motion in the constructor, but places and plays it only on
 * initialisation, which must come after the node joins its parent; the end of the motion destroys
 * the node.
 */
using Game.Menus.Helpers;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;

namespace Game.Menus.Overlays;

/// <summary>A message that springs up, stays long enough to be read and removes itself.</summary>
public sealed class GameToastNotification : GameBehaviorUI
{
    private const float MinimumWidth = 240;
    private const float MinimumHeight = 72;
    private const float ReadingSeconds = 1.6f;

    private readonly Vector2 position;
    private readonly FeedbackPlayer playFeedback;

    public GameToastNotification(Wording message, Vector2 position)
    {
        this.position = position;
        var bubble = new Box(Palette.Raised, Corner.Button).Edge(Palette.RaisedEdge).Glow(Palette.Ink)
            .Padding(Space.Large, Space.Small)
            .With(Kit.Text(TypeStyles.Name with { Wraps = true }, message));
        this.Centre().MinWidth(MinimumWidth).MinHeight(MinimumHeight).IgnorePointer().With(bubble);

        var leave = Motions.SlideOut(bubble, new Vector2(0, Space.Medium));
        // The 1.6 seconds run between the end of the spring and the start of the slide, so the
        // bubble rests while it is read.
        playFeedback = new FeedbackPlayer(this, Motions.SpringIn(bubble).Then(leave.After(ReadingSeconds)));
        playFeedback.Completed += Node.Destroy;
    }

    protected override void HandleInitialize()
    {
        Widget.Position = position;
        // Comes after the position is set, so that a toast asked for near an edge is moved back
        // inside the parent.
        Widget.ClampToParent();
        playFeedback.Play();
    }
}
