using Skarvo.Platform.Typography;

namespace Game.Menus.RewardViews;

/// <summary>A small view of something that can be won or owned. It fills the room that it is given.</summary>
public abstract class BaseRewardDefinitionUI : UIComponent
{
    /// <summary>The caption, in the views that have one.</summary>
    public Label? Title { get; protected init; }

    /// <summary>The scale at which the view would just fit into its parent.</summary>
    public float GetContainerScaleAdjustment() => ScaleToFit(Widget.Size, Widget.Parent?.Size ?? Vector2.Zero);

    /// <returns>1 when there is no room, or nothing to fit.</returns>
    protected static float ScaleToFit(Vector2 size, Vector2 room)
    {
        var scale = MathF.Min(room.X / size.X, room.Y / size.Y);
        return float.IsFinite(scale) && scale > 0 ? scale : 1;
    }

    /// <summary>A picture that takes all the room its caption leaves.</summary>
    protected static Column Captioned(Component picture, Label caption) =>
        new(Space.Tiny / 2, new Stack(picture.Floating()).Grow(), caption);
}
