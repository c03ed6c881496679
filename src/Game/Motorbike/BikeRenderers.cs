using Skarvo.Platform.Drawing;

namespace Game.Motorbike;

/// <summary>The three sprites of a bike, each on a node of its own below the part that it shows.</summary>
public sealed class BikeRenderers(BikeTransforms transforms)
{
    private const int BodyOrder = 2;
    private const int WheelInFrontOrder = 4;

    public SpriteRenderer MainBody { get; } = transforms.MainBody.AddChild(new SpriteRenderer());
    public SpriteRenderer Wheel1 { get; } = transforms.Wheel1.AddChild(new SpriteRenderer());
    public SpriteRenderer Wheel2 { get; } = transforms.Wheel2.AddChild(new SpriteRenderer());

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public void ChangeLayerOffset(int offset, bool wheelInFront)
    {
        MainBody.SortingOrder = offset + BodyOrder;
        Wheel1.SortingOrder = Wheel2.SortingOrder = offset + (wheelInFront ? WheelInFrontOrder : 0);
    }

    /// <summary>Moves the colours a share of the way to opaque black.</summary>
    public void FadeOut(float shadowForce)
    {
        foreach (var renderer in (ReadOnlySpan<SpriteRenderer>)[MainBody, Wheel1, Wheel2])
            renderer.Color = Color.Lerp(renderer.Color, Color.Black, MathX.Clamp01(shadowForce));
    }

    private void SetVisible(bool visible)
    {
        MainBody.Node.SetActive(visible);
        Wheel1.Node.SetActive(visible);
        Wheel2.Node.SetActive(visible);
    }
}
