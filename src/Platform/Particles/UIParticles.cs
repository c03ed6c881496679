using System.Numerics;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Particles;

/// <summary>
/// Shows a particle effect in the UI, from the widget's pivot: in its place among the graphics, clipped and faded as
/// they are. The world of its particles is the canvas.
/// </summary>
public sealed class UIParticles : Graphic
{
    public UIParticles(ParticleSettings settings)
    {
        System = new ParticleSystem(settings);
        foreach (var system in System.Family)
            system.IsInInterface = true;
    }

    public ParticleSystem System { get; }

    /// <summary>Canvas units to one unit of the effect, for an effect that is authored for the world.</summary>
    public float Scale
    {
        get => System.Node.LocalScale.X;
        set => System.Node.LocalScale = new Vector2(value);
    }

    /// <summary>Whether any particles are left: a restless effect that ends is still seen to end.</summary>
    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(System.IsAlive);
    }

    /// <summary>Particles in flight change every frame.</summary>
    internal override void AddMotion(ref Fingerprint print) => print.Add(System.IsAlive ? Time.FrameCount : -1);

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        var toPixels = painter.Transform;
        if (!Matrix3x2.Invert(Node.LocalToWorld, out var fromCanvas))
            return;

        for (var i = 0; i < System.Family.Count; i++)
        {
            var system = System.Family[i];
            var toCanvas = system.DrawsInWorldSpace ? Matrix3x2.Identity : system.Node.LocalToWorld;
            painter.SetTransform(toCanvas * fromCanvas * toPixels);
            system.Draw(painter, color * system.Color);
        }

        painter.SetTransform(toPixels);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Node.AddChild(System);
    }

    // Layout is lazy, and particles must start from where the widget really is.
    protected internal override void OnUpdate() => Widget.EnsureLayout();
}
