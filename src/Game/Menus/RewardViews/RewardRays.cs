using Skarvo.Platform.Drawing;

namespace Game.Menus.RewardViews;

/// <summary>Light that turns slowly behind a prize, and reaches out beyond it.</summary>
public sealed class RewardRays : Image
{
    private const float Strength = 0.5f;
    private const float Reach = 1.6f;
    private const float DegreesPerSecond = -14;

    public RewardRays(Color color)
        : base(color: color.WithAlpha(Strength))
    {
        Sprite = Sprite.Load("rewards/rays");
        this.Floating().Node.LocalScale = new Vector2(Reach);

        // Light that reaches beyond its prize, over whatever is beside it.
        Widget.Overhangs = true;
    }

    protected override void OnUpdate() =>
        Node.LocalRotation = (Node.LocalRotation + DegreesPerSecond * Time.RealDelta) % 360;
}
